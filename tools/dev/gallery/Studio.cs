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
        CheckFit(game, name, ShownLabels(game));
    }

    /// <summary>Tries every text of a kind, such as the item names, in a label that now shows one of them.</summary>
    public void TryEach(Driver game, string name, IEnumerable<Text> kind)
    {
        var texts = kind.ToList();
        var words = texts.Select(text => text.ToString()).ToHashSet();
        var label = ShownLabels(game).Last(label => words.Contains(label.Plain));
        foreach (var text in texts.Append(label.Text))
        {
            label.Text = text;
            CheckFit(game, name, [label]);
        }
    }

    static List<Label> ShownLabels(Driver game) => [.. game.Run.Root.GetAll<Label>().Where(label => label.IsShown)];

    void CheckFit(Driver game, string name, List<Label> labels)
    {
        foreach (var (_, code) in LanguageManager.Locales)
        {
            game.Run.Strings.Locale = code;
            foreach (var label in labels.Where(label => label.Overflows))
                Problems.Add($"{name} ({code}): \"{label.Plain}\" does not fit {label.Path}");
        }
        game.Run.Strings.Locale = locale;
    }
}
