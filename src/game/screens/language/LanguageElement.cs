namespace Quillonmoor.Screens;

/// <summary>One choice of the language list.</summary>
public sealed class LanguageElement : Behaviour
{
    bool isInited;

    public string language { get; init; } = "English";

    /// <summary>The toggle that goes off hears first, so the one that comes on has the last word.</summary>
    public void OnToggleClick(bool isOn)
    {
        Log.Info("Set Language:" + language);
        if (!isInited)
            return;
        var manager = LanguageManager.Instance;
        manager.nameLanguage = language;
        manager.SetLanguage();
        manager.SaveLanguage();
    }

    protected override void OnEnable() => isInited = true;
}
