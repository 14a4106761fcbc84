namespace Quillonmoor.Screens;

// What a popup shows while it waits for a server, and once it has its answer.
public static partial class Ui
{
    /// <summary>A bobbing picture over some words, three beating dots and the seconds left.</summary>
    /// <param name="countdown">For the state that holds this; it enters <paramref name="failState"/> when time is up.</param>
    public static Node Waiting(string icon, Text words, int seconds, Node failState, out ProcessingState countdown)
    {
        var timer = Timer(out var left, width: 170);
        countdown = new(seconds, left, failState);
        return Column(Icon(icon, 280).Bobbing(14), Paragraph(words), BeatingDots(36), Space(0), timer);
    }

    /// <summary>Three dots that swell in turn, for something on its way.</summary>
    public static Stack BeatingDots(float size)
    {
        var dots = Row(Enumerable.Range(0, 3).Select(_ => Plate(Theme.BlueFill, size, size))).Spaced(size * 2 / 3);
        dots.Looping(
            1.1f,
            beat =>
            {
                foreach (var (index, dot) in dots.Children.Index())
                    beat.Scale(dot, (index * 0.2f, 1), (index * 0.2f + 0.2f, 1.5f), (index * 0.2f + 0.4f, 1));
            }
        );
        return dots;
    }

    /// <summary>A picture in a sunburst.</summary>
    public static Node Showcase(Node picture) =>
        Group(ContentWidth, 360, Effects.Rays(460), picture.Bobbing(8), Effects.Glints(380, 300));

    /// <summary>The most characters of a service's words that are shown: a message longer than that is none for a player.</summary>
    public const int LongestServiceWords = 300;

    /// <summary>
    /// Tessolde puzzling over a failure, and the service's own words for it, which are shown as they are but no longer
    /// than <see cref="LongestServiceWords"/>. Every text from a server that reaches the screen comes through here.
    /// </summary>
    public static Node Setback(Text heading, out Label reason) =>
        Column(
            Group(ContentWidth, 300, Icon(Art.Character("tessolde_think"), 300), Icon("warning", 120).At(150, 90)),
            Label(heading, Theme.Heading).Within(ContentWidth),
            reason = new Label("Reason", "", Theme.Note)
            {
                ReadsTags = false,
                MostCharacters = LongestServiceWords,
            }.Within(ContentWidth)
        );
}
