/*
 * Checks how presses, moves and the wheel become clicks, drags, drops and scrolling, and which
 * node under the pointer receives them. Positions are canvas units from the middle of the window,
 * with Y growing downwards. Place makes 200 by 200 nodes that can be hit, and Mover and Target
 * write the events they receive into one shared list, so the order across both nodes can be
 * compared.
 */
namespace Quillonmoor.Tests;

public sealed class PointerTests : IDisposable
{
    readonly Driver game = Driver.Bare();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Node a covers X from -100 to 100 and b from 200 to 400. A move of 10 still counts as a tap,
    /// 300 ends on b and drops there, and 5000 ends as cancelled without touching b.
    /// </summary>
    [Theory]
    [InlineData(10, "a click")]
    [InlineData(300, "a begin, b enter, b drop, a end, b exit")]
    [InlineData(5000, "a begin, a cancelled")]
    public void A_press_is_a_tap_or_a_drag_by_how_far_it_moves(float distance, string expected)
    {
        Place("a", 0).Attach(new Mover(heard));
        Place("b", 300).Attach(new Target(heard));

        game.Drag(Vector2.Zero, new(distance, 0), steps: 1);

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void Clicks_that_begin_and_end_within_one_frame_all_arrive()
    {
        Place("a", 0).Attach(new Mover(heard));
        for (int i = 0; i < 3; i++)
        {
            // No frame is played between these calls, so the input has to queue each press and
            // release instead of keeping only the latest state.
            game.Run.Input.Press(game.WindowSize / 2);
            game.Run.Input.Release(game.WindowSize / 2);
        }

        game.Frame();

        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void Hit_testing_follows_draw_order_and_clips()
    {
        // It is added first and would be drawn under the later node, but its higher layer puts it
        // on top.
        var lifted = Place("lifted", 0).OnLayer(5);
        var later = Place("later", 0);
        Assert.Same(lifted, game.Run.HitTest(Vector2.Zero));

        lifted.IgnoresPointer = true;
        Assert.Same(later, game.Run.HitTest(Vector2.Zero));

        game.Run.Root.Add(new Node { Clips = true }.Sized(50, 50)).Add(later);
        // X 60 is inside the node, which reaches to 100, but outside the clipping parent, which
        // reaches only to 25.
        Assert.Null(game.Run.HitTest(new(60, 0)));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_without_pressing_its_rows()
    {
        var rows = Enumerable
            .Range(0, 20)
            .Select(row => Ui.Group(400, 100).With(new Button(() => heard.Add($"row {row}"))));
        var scroll = game.Run.Root.Add(Ui.Scroll(400, 500, Ui.Column(rows).Spaced(0))).Get<ScrollView>()!;

        game.Drag(new Vector2(0, 200), new(0, -100));
        game.Advance(3);
        // The offset has to go further than the pointer travelled, so the list must coast on after
        // the release.
        Assert.InRange(scroll.Offset, 400, 1500);

        game.Wheel(Vector2.Zero, -50);
        game.Advance(2);
        game.TapAt(new(0, 200));

        // Twenty rows of 100 in a view of 500 leave 2000 - 500 = 1500 to scroll. At that end the
        // last row covers Y 150 to 250, so the tap at 200 hits row 19. No other entry means that
        // the drag pressed no row.
        Assert.Equal(1500, scroll.Offset);
        Assert.Equal(["row 19"], heard);
    }

    [Fact]
    public void A_label_wraps_then_shrinks_and_knows_where_its_links_are()
    {
        var label = game.Run.Root.Add(
            Ui.Label("Fresh <b>bread</b> and <link=https://a.example>soup</link>", Theme.Body)
        );
        game.Frame();
        Assert.Equal("Fresh bread and soup", label.Plain);
        Assert.Equal("https://a.example", label.LinkAt(new(label.Width / 2 - 10, 0)));
        Assert.Null(label.LinkAt(Vector2.Zero));

        float line = label.Height;
        // A width alone lets the text wrap onto a second line. With the height held to one line it
        // must shrink instead, and at a width of 100 even shrinking is not enough.
        Assert.Equal(2 * line, label.Within(250).TextSize.Y, tolerance: 1);
        Assert.InRange(label.Within(340, line).TextSize.Y, 30, line - 1);
        Assert.False(label.Overflows);
        Assert.True(label.Within(100, line).Overflows);
    }

    Node Place(string name, float x) =>
        game.Run.Root.Add(
            new Node(name) { Hittable = true }
                .Sized(200, 200)
                .At(x, 0)
        );

    sealed class Mover(List<string> heard) : Behaviour, IClickHandler, IDragHandler
    {
        public void OnPointerClick(PointerEvent e) => heard.Add("a click");

        public void OnBeginDrag(PointerEvent e) => heard.Add("a begin");

        public void OnDrag(PointerEvent e) { }

        public void OnEndDrag(PointerEvent e) => heard.Add(e.Cancelled ? "a cancelled" : "a end");
    }

    sealed class Target(List<string> heard) : Behaviour, IHoverHandler, IDropHandler
    {
        public void OnPointerEnter(PointerEvent e) => heard.Add("b enter");

        public void OnPointerExit(PointerEvent e) => heard.Add("b exit");

        public void OnDrop(PointerEvent e) => heard.Add("b drop");
    }
}
