/*
 * Sweeps the camera over the map at three zooms in several window shapes, with and without map
 * mode, and inspects the bubbles at every stop. Each stop is given a moment to settle before the
 * bubbles are collected, then each one is checked against the screen and buttons and against the
 * bubbles after it in the list. A final count guards against a sweep that met hardly any bubbles
 * and so proved nothing.
 */
namespace Quillonmoor.Tests;

/// <summary>
/// Wherever the map is dragged and however far it is zoomed, no bubble lies past the screen, under a button or over
/// another bubble.
/// </summary>
public sealed class MapBubbleTests
{
    /// <summary>
    /// Stops along each axis, both ends included: 0, 0.25, 0.5, 0.75 and 1 of the camera's bounds,
    /// so 25 for each zoom.
    /// </summary>
    const int Steps = 5;

    public static TheoryData<int, int, bool> Windows =>
        new()
        {
            { 540, 960, false },
            { 540, 960, true },
            { 1280, 720, false },
            { 1280, 720, true },
            { 1080, 1920, false },
            { 1720, 720, true },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_bubble_shown_is_whole_on_the_screen_and_under_no_button_or_bubble(
        int width,
        int height,
        bool mapMode
    )
    {
        using var game = TestGame.OnMap(state => TestGame.Renovate(state, id => id < 208));
        game.Data.Gold = 340;
        // The coins are set directly, so the message tells the bubbles that the balance has
        // changed.
        MessageManager.Send(NoxMessageType.OnDataChange);
        game.Resize(width, height);
        game.Advance(10.5, step: 0.1f);
        if (mapMode)
            game.Tap("Decorate");
        var bounds = MapLayout.BuiltIn.cameraBounds.Rect();
        int seen = 0;

        // The wheel's turns add up: the last -40 takes back the 20 before it and goes on zooming
        // out.
        foreach (float notches in new[] { 0, 20, -40 })
        {
            game.Wheel(TestGame.Middle(game.Node("Map")), notches);
            game.Advance(1);
            for (int across = 0; across < Steps; across++)
            for (int down = 0; down < Steps; down++)
            {
                game.LookAt(
                    new(
                        float.Lerp(bounds.Left, bounds.Right, across / (Steps - 1f)),
                        float.Lerp(bounds.Top, bounds.Bottom, down / (Steps - 1f))
                    )
                );
                game.Advance(0.3);
                var shown = Shown(game);
                foreach (var (bubble, index) in shown.Select((bubble, index) => (bubble, index)))
                {
                    seen++;
                    string where = $"{bubble} at {bubble.CanvasBounds}, zoom {notches}, camera {across},{down}";
                    Assert.True(game.IsWholeAndFree(bubble), where);
                    // Only later bubbles are compared, so each pair is checked once and none
                    // against itself.
                    foreach (var other in shown.Skip(index + 1))
                        Assert.False(
                            bubble.CanvasBounds.IntersectsWith(other.CanvasBounds),
                            $"{where} overlaps {other} at {other.CanvasBounds}"
                        );
                }
            }
        }
        // The sweep makes 75 stops, and more than 25 bubbles must have been met over all of them.
        Assert.True(seen > Steps * Steps, $"only {seen} bubbles were seen");
    }

    /// <summary>
    /// Bubbles that ignore the pointer are left out, as are hidden ones.
    /// </summary>
    static List<Node> Shown(TestGame game) =>
        [
            .. game
                .Run.Root.GetAll<KeptInView>()
                .Select(bubble => bubble.Node)
                .Where(node => node.IsShown && !node.IgnoresPointer),
        ];
}
