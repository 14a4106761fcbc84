/*
 * Builds the node tree of a board item and hands its parts to the ItemController through out
 * arguments, so the controller's fields are filled as the tree is assembled. Build works from the
 * inside out: the picture, the body around it, the animator that needs both, then the cell-sized
 * root that holds the body among glows, selection and markers.
 */
using SkiaSharp;

namespace Quillonmoor.State;

/// <summary>A board item: its picture, the markers in its corners and the glows behind it.</summary>
public static class ItemLayout
{
    const float Cell = BoardLayout.CellSize;
    const float IconSize = 132;
    const float MarkerSize = 50;

    /// <summary>A webbed item keeps a trace of its colour, or a tomato would pass for a blueberry.</summary>
    const float WebbedColourShare = 0.38f;

    /// <summary>How far a marker's middle lies inside its corner.</summary>
    const float MarkerInset = 27;

    public static Node Build(ItemController item)
    {
        var picture = Ui.Group(
            Cell,
            Cell,
            Ui.Icon(sprite: null, IconSize).As(out item.Icon),
            new Image("WebbedColour") { Alpha = WebbedColourShare }
                .Sized(IconSize, IconSize)
                .As(out item.webbedColour),
            Ui.Icon(sprite: null, Cell - 4).Named("Status").As(out item.ImgEffect)
        );
        var body = Ui.Group(
            Cell,
            Cell,
            Glow(Theme.Gold, 230).Named("MergeGlow").Pulsing(1.15f).As(out item.effCanMerge),
            picture.As(out item.itemIconCanvas)
        );
        // Takes the finished body and picture, so it must follow them. By now this build has set
        // only the picture's fields and effCanMerge; those for the markers, selection and clock
        // are filled further down.
        item.animator = ItemAnimations.Build(item, body, picture);
        return new Node { Hittable = true }
            .Sized(Cell, Cell)
            .Holding(
                Ui.Icon("cell_ordered", Cell).Named("Ordered").As(out item.orderedTile),
                Glow(Theme.Pink, 160).Named("BoosterGlow").As(out item.effItemType4),
                Sunburst().As(out item.effChestCanDrop),
                body,
                Selection(item),
                Marker("marker_task", Align.TopRight).Named("TaskMarker").As(out item.goTaskComplete),
                Marker("marker_max", Align.BottomLeft).Named("MaxMarker").As(out item.goMax),
                Marker("marker_key", Align.BottomRight).Named("ChestMarker").Bobbing(6).As(out item.CanOpenChest),
                Marker("marker_drop", Align.TopLeft).Named("DropMarker").Bobbing(6).As(out item.effCanDropSub),
                Charge().As(out item.effCanDrop),
                Clock(item)
            )
            .With(item.animator, item);
    }

    static Node Selection(ItemController item)
    {
        // The hand lies inside Selecting, so it shows only while the item is selected and the
        // hint's alpha is 1.
        var hand = Hand.Tapping(size: 84).Named("TapHint").At(-22, 12).With(new BeginnerHint()).As(out item.tapHint);
        return Ui.Group(Cell, Cell, Ui.Icon("cell_selected", Cell + 12).Pulsing(1.05f), hand)
            .Named("Selecting")
            .As(out item.Selecting);
    }

    static Image Sunburst()
    {
        var burst = Ui.Icon("cell_contents", Cell + 12).Named("Contents");
        // The turn runs evenly from 0 to 360 degrees, so each loop ends where the next begins and
        // no jump shows.
        return burst.Looping(16, spin => spin.Rotate(burst, (0, 0), (1, 360, Ease.Linear)));
    }

    /// <summary>
    /// Its energy icon sits in the same corner as ChestMarker, so the two would overlap if shown
    /// together.
    /// </summary>
    static Node Charge() =>
        Ui.Group(
                Cell,
                Cell,
                Effects.Glints(Cell * 0.7f, Cell * 0.7f, rate: 1.6f),
                InCorner(Ui.Icon(Art.Energy, MarkerSize + 6), Align.BottomRight).Pulsing(1.16f)
            )
            .Named("ChargeMarker");

    static Node Clock(ItemController item) =>
        Marker("marker_clock", Align.TopLeft)
            .Named("Clock")
            .Holding(new Pie("Fill", Theme.Teal).Sized(30, 30).At(0, 2).As(out item.ClockMask))
            .As(out item.Clock);

    static Image Marker(string drawing, Vector2 corner) => InCorner(Ui.Icon(drawing, MarkerSize), corner);

    static Image InCorner(Image marker, Vector2 corner)
    {
        // Maps a corner coordinate of 0 to 1 and of 1 to -1, which points into the cell: corner
        // (1, 0) is offset by (-27, 27).
        var inwards = (Vector2.One - 2 * corner) * MarkerInset;
        return marker.On(corner, inwards.X, inwards.Y);
    }

    static Image Glow(SKColor colour, float size)
    {
        var glow = Ui.Icon("glow", size);
        glow.Colour = colour;
        return glow;
    }

    /// <summary>Visible only at the first levels, and never beside a tutorial's own hand.</summary>
    sealed class BeginnerHint : Behaviour
    {
        const int LastLevel = 2;

        /// <summary>
        /// Sets the alpha at once, so the hand does not keep an old value until the next frame.
        /// </summary>
        protected override void OnEnable() => OnFrame();

        /// <summary>
        /// Worked out afresh each frame, so the hint follows the tutorial flag and the level: level
        /// 2 still shows it, level 3 does not.
        /// </summary>
        protected override void OnFrame() =>
            Node.Alpha =
                !GamePlayState.isShowingTutorial && LevelPanelController.GetCurrentLevel() <= LastLevel ? 1 : 0;
    }
}
