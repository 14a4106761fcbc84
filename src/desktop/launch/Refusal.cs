using System.Text;

namespace Quillonmoor.Desktop;

/// <summary>How the player learns why the game did not start.</summary>
public static unsafe class Refusal
{
    public const string Title = $"{GameWindow.Title} cannot start";

    // A message window is as wide as its longest line, and one line of a long reason would run off the screen.
    const int LineLength = 72;

    /// <summary>
    /// Writes the words to standard error and shows them in a message window as well, returning once the player has
    /// closed it: started from a launcher, the game would otherwise seem to do nothing. Without a display, standard
    /// error is the only place.
    /// </summary>
    public static void Tell(string words)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {words}");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(words), null);
    }

    static string Wrapped(string words)
    {
        var text = new StringBuilder();
        int lineStart = 0;
        foreach (string word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (text.Length > lineStart && text.Length - lineStart + 1 + word.Length > LineLength)
            {
                text.Append('\n');
                lineStart = text.Length;
            }
            else if (text.Length > lineStart)
                text.Append(' ');
            text.Append(word);
        }
        return text.ToString();
    }
}
