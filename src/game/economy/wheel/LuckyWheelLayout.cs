/*
 * Builds the lucky wheel's window and, on the way, hands the LuckyWheel each part it later drives:
 * the disc, the lights, the buttons, the streak cards and the labels. Build calls Wheel for the
 * turning half and Counter for the plate below it, which in turn calls Streak and Buttons.
 * Positions are offsets from a parent's middle, with negative y towards the top. No state is kept
 * here, so each call makes a new tree for the wheel it is given.
 */
namespace Quillonmoor.Economy;

public static class LuckyWheelLayout
{
    const float FrameSize = 940;
    const float DiscSize = 780;
    const float BulbRadius = 420;
    const int Bulbs = 16;
    const float ButtonHeight = 136;
    const float StreakDayWidth = 156;
    const float StreakDayHeight = 124;

    public static Text Words(string key, params object[] arguments) => Text.Of("wheel", key, arguments);

    /// <summary>
    /// The wheel must already have its Prizes when it is passed in, because Streak reads the
    /// multipliers while the tree is being built.
    /// </summary>
    public static Node Build(LuckyWheel wheel)
    {
        var window = Ui.Group(
            Screen.Reference.X,
            Screen.Reference.Y,
            Effects.StillRays(1500).At(0, -140),
            Ui.Picture(Art.Ui("wheel_stand"), 620).At(0, 318),
            Wheel(wheel).At(0, -140),
            Ui.Ribbon(Words("title")).At(0, -720),
            wheel.closeBtn = Ui.CloseButton(wheel.OnClickClose).At(450, -720),
            Counter(wheel).At(0, 690),
            (wheel.confetti = Effects.Confetti(playsWhenShown: false)).At(0, -400)
        );
        // The wheel is attached last, after the calls above and the balance header have filled its
        // fields, so it does not join the tree with parts still missing.
        return Ui.Overlay(Ui.Frame(window, BalanceHeader.Build(out wheel.balances)))
            .Named(nameof(LuckyWheel))
            .With(wheel);
    }

    static Node Wheel(LuckyWheel wheel)
    {
        // The pointer stands just outside the ring of bulbs: 420 + 22 puts it 442 above the
        // middle.
        var pointer = Ui.Icon("wheel_pointer", 170).At(0, -BulbRadius - 22);
        pointer.Pivot = new(0.5f, 0.32f);
        var flick = new Animator();
        // Jumps to -24 degrees and springs back to 0. The state's name must stay "Flick", since
        // WheelDisc plays it by that name. Ticks may come 0.07 seconds apart, sooner than one
        // flick of 0.22 ends.
        flick.State("Flick", 0.22f).Rotate(pointer, (0, -24), (1, 0, Ease.OutBack));
        return Ui.Group(
            FrameSize,
            FrameSize,
            wheel.spinWheel = new WheelDisc(DiscSize, flick),
            Ui.Icon("wheel_frame", FrameSize),
            Lights(out wheel.lightBulbAnim),
            pointer.With(flick)
        );
    }

    /// <summary>A ring of bulbs that blink by turns, and chase one another during a spin.</summary>
    static Node Lights(out SkeletonUiAnimationController lights)
    {
        // Bulbs has to be a multiple of this, or the chase would show a seam where the last bulb
        // meets the first. With 16 bulbs the pattern repeats four times.
        const int ChaseLength = 4;
        var animator = new Animator();
        var (idle, spin) = (animator.State("idle", 1.6f), animator.State("spin", 0.4f));
        var ring = new Node("Lights");
        for (int i = 0; i < Bulbs; i++)
        {
            // Sine for x and negative cosine for y count the bulbs clockwise from the top: bulb 0
            // lies at (0, -420) and bulb 4 at (420, 0).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Bulbs);
            var bulb = ring.Add(Ui.Icon("wheel_bulb", 96).At(BulbRadius * sin, -BulbRadius * cos));
            int place = i % ChaseLength;
            // Neighbours take opposite values and switch without a fade. Even bulbs go 0, 1, 0 and
            // odd ones 1, 0, 1, so the last key equals the first and the loop closes without a
            // jump.
            idle.Fade(bulb, (0, i % 2), (0.5f, 1 - i % 2, Ease.Step), (1, i % 2, Ease.Step));
            // One bulb in four is lit at a time. At played = 0.3, 0.3 * 4 = 1.2 is cut to 1, which
            // lights bulbs 1, 5, 9 and 13.
            spin.Drive(played => bulb.Pose.Alpha = (int)(played * ChaseLength) == place ? 1 : 0);
        }
        var skeleton = new Skeleton(animator) { StartingAnimation = "idle", StartingLoop = true };
        return ring.With(animator, skeleton, lights = new());
    }

    /// <summary>What the wheel stands on: the streak, the buttons and the time to the next free spin.</summary>
    static Node Counter(LuckyWheel wheel) =>
        Ui.Plate(
            Theme.Shelf,
            980,
            500,
            Ui.Label(Words("streak"), Theme.Strong with { Size = 32 }).Within(Ui.ContentWidth, 46).At(0, -204),
            Streak(wheel).At(0, -106),
            Buttons(wheel).At(0, 68),
            wheel.goodLuck = Ui.Label(Words("good_luck"), Theme.Heading)
                .Within(Ui.ContentWidth)
                .At(0, 68)
                .Pulsing()
                .Hidden(),
            wheel.nextFreeSpin = Ui.Row(Ui.Label(Words("next_free"), Theme.Note), Ui.Timer(out wheel.countDownNextDay))
                .Spaced(36)
                .At(0, 186)
        );

    static Node Streak(LuckyWheel wheel)
    {
        var bonuses = wheel.Prizes.rewardsMultiply;
        // Stored before the query below runs, because that query is lazy and picks its gold card
        // from here by day. Each gold card sits inside the plain card of its day, slightly larger
        // so that it covers it when active.
        wheel.rewardsStreak =
        [
            .. bonuses.Select((bonus, day) => StreakDay(Theme.GoldCard, day, bonus).Named("Today").Scaled(1.08f)),
        ];
        var days = bonuses.Select((bonus, day) => StreakDay(Theme.Well, day, bonus).Holding(wheel.rewardsStreak[day]));
        // With the five default multipliers the row takes 5 * 156 + 4 * 16 = 844, which fits the
        // plate's 980. A longer list of multipliers has to be checked against that width.
        return Ui.Row(days).Spaced(16);
    }

    /// <summary>
    /// The day counts from 0 and is shown from 1. The invariant format keeps the decimal point in
    /// every language, so 1.1 reads "x1.1" and not "x1,1".
    /// </summary>
    static Node StreakDay(SlabStyle style, int day, float bonus) =>
        Ui.Plate(
            style,
            StreakDayWidth,
            StreakDayHeight,
            Ui.Label(Words("day", day + 1), Theme.Note).Within(StreakDayWidth - 16, 42).At(0, -28),
            Ui.Label(FormattableString.Invariant($"x{bonus}"), Theme.Heading with { Size = 44 }).At(0, 18)
        );

    /// <summary>
    /// Offers three variants in one space: the free spin, the pair of paid and advert spins, and
    /// the notice that nothing is left. The pair is the widest of the button variants at 420 + 40 +
    /// 420 = 880. Counter puts the good luck label at the same spot, hidden at first, so showing it
    /// calls for hiding these.
    /// </summary>
    static Node Buttons(LuckyWheel wheel) =>
        Ui.Variants(
            out wheel.btnsStateMachine,
            Ui.ContentWidth,
            ButtonHeight,
            Ui.Button(Words("free_spin"), wheel.OnClickFreeSpin, width: 540, height: ButtonHeight)
                .Named("FreeSpin")
                .Pulsing(1.05f)
                .WaitsForAdvert(),
            Ui.Row(
                    wheel.spinBtn = Ui.Button(
                            Art.Gem,
                            Words("gem_spin", LuckyWheel.GemPrice),
                            out _,
                            wheel.OnClickGemSpin,
                            width: 420,
                            height: ButtonHeight
                        )
                        .Named("GemSpin")
                        .Holding(
                            Ui.Plate(
                                    Theme.DarkPill,
                                    100,
                                    48,
                                    Ui.Label("", Theme.SmallOutlined).As(out wheel.spinCountRemain)
                                )
                                .On(Align.TopRight, -44)
                        )
                        .WaitsForAdvert(),
                    wheel.adsSpinBtn = Ui.AdvertButton(Words("advert_spin"), wheel.OnClickAdsSpin, 420, ButtonHeight)
                )
                .Spaced(40),
            Ui.Label(Words("nothing_left"), Theme.Heading).Within(Ui.ContentWidth, ButtonHeight).Named("NothingLeft")
        );
}
