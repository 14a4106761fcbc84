namespace Quillonmoor.Economy;

/// <summary>The turning part of the lucky wheel, with a prize on each sector. Its pointer stands at the top.</summary>
public sealed class WheelDisc : Node
{
    const float SectorAngle = 360f / WheelPrizes.Sectors;

    /// <summary>Degrees clockwise from the top of the drawing to the middle of sector 0.</summary>
    const float FirstSector = 225 + SectorAngle / 2;

    /// <summary>At full speed the pegs pass faster than clicks can be told apart.</summary>
    const float TickSeconds = 0.07f;

    readonly Animator pointer;
    double lastTick;

    /// <param name="pointer">Plays "Flick" as each peg passes.</param>
    public WheelDisc(float size, Animator pointer)
        : base(nameof(WheelDisc))
    {
        (Size, this.pointer) = (new(size), pointer);
        Rotation = 360 - FirstSector;
        Add(Ui.Icon("wheel_disc", size));
    }

    public void ShowPrizes(WheelPrizes prizes)
    {
        foreach (var (sector, pack) in prizes.rewards.Index())
        {
            var prize = pack.Items[0];
            Add(Ui.Group(0, 0).Named("Sector" + sector).Turned(MiddleOf(sector)))
                .Holding(
                    Ui.Icon(Run.Current.Assets.Sprite(prizes.art[sector]), Width * 0.185f).At(0, Width * -0.37f),
                    Ui.Label("x" + prize.Value, Theme.Outlined with { Size = 44 })
                        .Within(130, 60)
                        .At(0, Width * -0.245f)
                );
        }
    }

    /// <summary>Turns clockwise, and comes to rest with the middle of a sector under the pointer.</summary>
    public Tween TurnTo(int sector, int turns, float seconds) =>
        Tween.Value(this, Rotation % 360, 360 * turns - MiddleOf(sector), seconds, TurnStep).Eased(Ease.StrongInOut);

    static float MiddleOf(int sector) => FirstSector + SectorAngle * sector;

    void TurnStep(float angle)
    {
        bool passesPeg = (int)(angle / SectorAngle) > (int)(Rotation / SectorAngle);
        Rotation = angle;
        if (!passesPeg || Run.Current.Time.Now - lastTick < TickSeconds)
            return;
        lastTick = Run.Current.Time.Now;
        pointer.Play("Flick");
        AudioController.Instance.PlaySfx("sfx_wheel_tick");
    }
}
