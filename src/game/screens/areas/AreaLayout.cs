/*
 * Builds a cover for every BoardArea and wires it to an UnlockWithLevel controller. Cover measures
 * the area from the positions of its cells, makes the cloth, sign, button, hand and puffs, and
 * hands the controller the parts that it will switch. It also writes the "Unlock" animation, whose
 * cues call back into the controller to set off the puffs. The controller plays that animation by
 * name, so the name and the length here have to agree with UnlockWithLevel.
 */
namespace Quillonmoor.Screens;

/// <summary>A sailcloth lashed over each locked area, with a padlock and the level that opens it.</summary>
public static class AreaLayout
{
    /// <summary>
    /// Trimmed from all four sides of the cloth, so a cover is 6 smaller each way than the cells it
    /// hides.
    /// </summary>
    const float Hem = 3;

    /// <summary>The covers, to be laid on the middle of the board.</summary>
    public static Node Covers(GamePlayController board) =>
        new Node("LockedAreas").Holding(BoardArea.All().Select(area => Cover(area, board)));

    static Node Cover(BoardArea area, GamePlayController board)
    {
        var centres = area.cells.ConvertAll(cell => BoardLayout.PositionOf(new Point(cell)));
        // Taken axis by axis, the smallest and largest centres are two corners of the area's
        // bounding box, whatever order the cells are listed in. Aggregate has no seed here, so an
        // area without cells would throw.
        var (first, last) = (centres.Aggregate(Vector2.Min), centres.Aggregate(Vector2.Max));
        // The centres lie half a cell inside the area's edges, so a whole cell is added: three
        // cells in a row span two steps plus one cell.
        var size = last - first + new Vector2(BoardLayout.CellSize);
        var controller = new UnlockWithLevel(
            area.unlockLevel,
            board.ItemHolders.FindAll(cell => area.cells.Contains(cell.Node.Name))
        );

        var cloth = Cloth(size - new Vector2(2 * Hem));
        controller.unlockLabel = Sign(area.unlockLevel, size);
        var open = Ui.Button(CounterText.Of("area_open"), controller.OnClickOpen, width: 220, height: 100)
            .Named("Open");
        // The glints and the button share one group, so the controller shows or hides both with
        // one Active flag.
        controller.unlockBtn = Ui.Group(0, 0, Effects.Glints(size.X, size.Y, rate: 6), open.Pulsing()).Hidden();
        controller.handTutorial = Hand.Tapping().OnLayer(Layers.BoardEffect).Hidden();
        controller.unlockVFXs = [.. centres.Select(centre => Puff().At(centre.X, centre.Y))];

        var animator = controller.animator = new Animator { RealTime = true };
        // The length equals UnlockSeconds in UnlockWithLevel, which waits by its own clock before
        // hiding the cover. A longer state here would be cut off.
        var unlock = animator
            .State("Unlock", 1.25f)
            .Rotate(cloth, (0, 0), (0.07f, -3), (0.14f, 3), (0.21f, -3), (0.28f, 0), (0.7f, 14))
            .Scale(cloth, (0.25f, 1), (0.36f, 1.12f, Ease.Out), (0.7f, 0.5f, Ease.In))
            .MoveY(cloth, (0.3f, 0), (0.7f, -170, Ease.In))
            .Fade(cloth, (0.45f, 1), (0.7f, 0))
            .Cue(0.25f, () => AudioController.Instance.PlaySfx("sfx_box_open"));
        // There is one cue and one puff per cell. The first three cues come at 0.25, 0.31 and
        // 0.37, and the controller picks the next puff at each.
        for (int i = 0; i < centres.Count; i++)
            unlock.Cue(0.25f + 0.06f * i, controller.PlayUnlockVFX);

        var middle = (first + last) / 2;
        // The puffs are placed in board positions, but their parent cover stands at the middle.
        // Shifting by minus the middle cancels that: with the middle at 100, a puff at 160 ends at
        // 100 - 100 + 160 = 160.
        var puffs = new Node("Puffs")
            .At(-middle.X, -middle.Y)
            .OnLayer(Layers.BoardEffect)
            .Holding(controller.unlockVFXs);
        // Locked items are raised to order 200, so the cover takes 201 to lie over them.
        return new Node($"Area{area.unlockLevel}") { Size = size, Position = middle }
            .OnLayer(UnlockWithLevel.LockedItemOrder + 1)
            .Holding(cloth, controller.unlockLabel, controller.unlockBtn, puffs, controller.handTutorial)
            .With(animator, controller);
    }

    static Node Cloth(Vector2 size)
    {
        const float Corner = 24;
        Node Rope(Vector2 corner, float turn)
        {
            // The difference points from the corner to the centre on both axes, so one formula
            // moves all four ropes inwards.
            var inwards = (Align.Centre - corner) * 2 * Corner;
            return Ui.Icon("area_rope", 60).On(corner, inwards.X, inwards.Y).Turned(turn);
        }

        return Ui.Plate(
            Theme.Sailcloth,
            size.X,
            size.Y,
            Ui.Plate(Theme.SailclothSeam, size.X - 30, size.Y - 38).At(0, -4),
            Rope(Align.TopLeft, 0),
            Rope(Align.TopRight, 90),
            Rope(Align.BottomRight, 180),
            Rope(Align.BottomLeft, 270)
        );
    }

    /// <summary>The padlock stands over the words, or on a cloth of one row beside them, clear of the ropes.</summary>
    static Node Sign(int level, Vector2 cloth)
    {
        const float RopeReach = 72,
            SeamReach = 26,
            LowLock = 68;
        var words = Ui.Label(CounterText.Of("area_level", level), Theme.SmallOutlined with { Size = 36 });
        // Less than two cells high means a single row, where the lock goes beside the words. The
        // words then give up the ropes' reach on both sides, the lock and the gap: 2 * 72 + 68 =
        // 212 plus Ui.Gap.
        var sign =
            cloth.Y < 2 * BoardLayout.CellSize
                ? Ui.Row(Ui.Icon("lock", LowLock), words.Within(cloth.X - 2 * RopeReach - LowLock - Ui.Gap, 52))
                : Ui.Column(Ui.Icon("lock", 104), words.Within(cloth.X - 2 * SeamReach, 52));
        return sign.Spaced(0).Named("Sign").At(0, -4);
    }

    /// <summary>
    /// PlaysWhenShown is off because the puffs become visible with the cover, long before the
    /// animation's cues should fire them.
    /// </summary>
    static Particles Puff() =>
        new("Puff", Art.Ui("puff"))
        {
            Burst = 7,
            PlaysWhenShown = false,
            RealTime = true,
            Speed = 340,
            Drag = 4,
            ParticleSize = 110,
            EndScale = 1.3f,
            Colours = [Theme.White, Theme.Cream, Theme.Gold],
        };
}
