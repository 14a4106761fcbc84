namespace Quillonmoor.Screens;

/// <summary>Applies and remembers the player's language.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public const string KEY = "LANGUAGE";

    /// <summary>Each language by its own name, with the folder of its string tables. The first is the default.</summary>
    public static readonly IReadOnlyList<(string Name, string Code)> Locales =
    [
        ("English", Strings.DefaultLocale),
        ("Español", "es"),
        ("Français", "fr"),
        ("Deutsch", "de"),
    ];

    /// <summary>The name of the chosen locale; empty for the default.</summary>
    public string nameLanguage { get; set; } = "";

    /// <summary>A name that no locale has leaves the language as it is.</summary>
    public void SetLanguage()
    {
        if (nameLanguage == "")
            nameLanguage = Locales[0].Name;
        Run.Strings.Locale = Locales.FirstOrDefault(locale => locale.Name == nameLanguage).Code ?? Run.Strings.Locale;
    }

    public void SaveLanguage() => Prefs.SetString(KEY, nameLanguage);

    public void LoadLanguage() => nameLanguage = Prefs.GetString(KEY);

    protected override void OnStart()
    {
        LoadLanguage();
        SetLanguage();
    }
}
