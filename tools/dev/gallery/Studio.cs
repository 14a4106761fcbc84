namespace Quillonmoor.Dev;

/// <summary>Takes the gallery's pictures, at one window size and in one language, and notes text that does not fit in any.</summary>
public sealed class Studio(string? directory, int width, int height, string locale)
{
    public List<string> Problems { get; } = [];

    /// <summary>Writes name.png; without a directory, only checks the screen.</summary>
    public void Shot(Driver game, string name, (int Width, int Height)? size = null)
    {
        game.Resize(size?.Width ?? width, size?.Height ?? height);
        game.Run.Strings.Locale = locale;
        game.Frame();
        if (directory is not null)
            game.Screenshot(Path.Combine(directory, name + ".png"));
        CheckText(game, name);
    }

    /// <summary>Notes the text on the screen that does not fit, trying every language.</summary>
    public void CheckText(Driver game, string name)
    {
        var labels = game.Run.Root.GetAll<Label>().Where(label => label.IsShown).ToList();
        foreach (var (_, code) in LanguageManager.Locales)
        {
            game.Run.Strings.Locale = code;
            foreach (var label in labels.Where(label => label.Overflows))
                Problems.Add($"{name} ({code}): \"{label.Plain}\" does not fit {label.Path}");
        }
        game.Run.Strings.Locale = locale;
    }
}
