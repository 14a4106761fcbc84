namespace Quillonmoor.Dev;

/// <summary>Takes the gallery's pictures, at one window size and in one language, and notes text that does not fit.</summary>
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
        foreach (var label in game.Run.Root.GetAll<Label>().Where(label => label.IsShown && label.Overflows))
            Problems.Add($"{name}: \"{label.Plain}\" does not fit {label.Path}");
    }
}
