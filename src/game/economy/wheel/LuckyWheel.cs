namespace Quillonmoor.Economy;

/// <summary>The lucky wheel's popup: a free spin each day, then spins for gems or an advert.</summary>
public sealed partial class LuckyWheel : Behaviour
{
    const string Source = "lucky_wheel";
    const int FewestTurns = 7;
    const int MostTurns = 14;
    const float TurnSeconds = 7;
    const float SpinSeconds = 8;

    internal WheelDisc spinWheel = null!;
    internal Node[] rewardsStreak = [];
    internal StateMachine btnsStateMachine = null!;
    internal Node spinBtn = null!;
    internal Node adsSpinBtn = null!;
    internal Node closeBtn = null!;
    internal Label spinCountRemain = null!;
    internal Label countDownNextDay = null!;
    internal SkeletonUiAnimationController lightBulbAnim = null!;
    internal BalanceHeader balances = null!;
    internal Node goodLuck = null!;
    internal Node nextFreeSpin = null!;
    internal Particles confetti = null!;

    /// <summary>Game time of the last once-a-second refresh.</summary>
    double timeStamp;
    bool isSpinning;

    /// <summary>In the order of the groups of buttons.</summary>
    enum Buttons
    {
        Free,
        Paid,
        NothingLeft,
    }

    /// <summary>This popup's own copy, which the streak raises.</summary>
    public WheelPrizes Prizes { get; } = Catalogues.BuiltIn<WheelPrizes>("lucky_wheel");

    /// <summary>No spin starts while one turns, or while an advert may still pay for one.</summary>
    bool IsBusy => isSpinning || RewardedAdvert.IsPending;

    public void OnClickFreeSpin()
    {
        if (!IsBusy && CanSpinFree())
            DoSpin(Draw()).Forget();
    }

    public void OnClickGemSpin()
    {
        int made = GetGoldenSpinCount();
        if (IsBusy || made >= LUCKY_LIMIT || !Gems.Spend(GemPrice, Source))
            return;
        Prefs.SetInt(LUCKY_SPIN_COUNT, made + 1);
        // Before the spin, whose prize is already in the balances.
        balances.Refresh();
        DoSpin(Draw()).Forget();
    }

    public void OnClickAdsSpin()
    {
        if (!IsBusy && CanSpinUsingAds())
            RewardedAdvert.Show(adsName, OnEarnReward);
    }

    /// <summary>The player may leave while an advert's reward is late; its prize then shows without the wheel.</summary>
    public void OnClickClose()
    {
        if (!isSpinning && !RewardedAdvert.IsPaying)
            this.Popup.Close();
    }

    protected override void OnCreate()
    {
        AudioController.Instance.PlaySfx("sfx_popup_open");
        int streakIndex = Math.Min(ExtendStreak(), Prizes.rewardsMultiply.Length) - 1;
        foreach (var (day, mark) in rewardsStreak.Index())
            mark.Active = day == streakIndex;
        Prizes.Multiply(streakIndex);
        spinWheel.ShowPrizes(Prizes);
        Countdown.Start(countDownNextDay, () => DayStamp.SecondsLeft);
        SetupBtns();
    }

    /// <summary>The buttons follow the clock: an advert comes ready, midnight brings a free spin.</summary>
    protected override void OnFrame()
    {
        if (Time.Now - timeStamp > 1)
            SetupBtns();
    }

    /// <summary>
    /// The prize is granted as the advert pays; the wheel turns to it once the advert has closed. A wheel closed before a
    /// late reward came shows the prize without turning.
    /// </summary>
    Action OnEarnReward()
    {
        var prize = Draw();
        return () =>
        {
            if (IsDestroyed)
                ShowPrize(prize);
            else
                DoSpin(prize).Forget();
        };
    }

    /// <summary>
    /// Draws the prize and grants it before the wheel starts, in the same writes as the spin's day and its cost, so that
    /// a kill while it turns or shows the prize takes neither the spin nor the prize.
    /// </summary>
    Prize Draw()
    {
        Prefs.SetFloat(LUCKY_SPIN_TIMESTAMP, DayStamp.Today);
        int sector = Prizes.SectorOf(Run.Random.Between(0, 99));
        var held = PackController.ConsumeProduct(Prizes.rewards[sector], Source)
            ? RewardFlights.Hold(Prizes.rewards[sector], IsDestroyed ? Run.Scenes.ActiveRoot : Node)
            : null;
        return new(sector, held);
    }

    /// <summary>
    /// Turns to the prize and shows it. A prize that comes while another turns, from an advert that paid after its
    /// wait, turns after it.
    /// </summary>
    async Task DoSpin(Prize prize)
    {
        while (isSpinning)
            await NextFrame();
        ShowSpinning(true);
        spinWheel.TurnTo(prize.Sector, Run.Random.Between(FewestTurns, MostTurns), TurnSeconds).Then(confetti.Play);
        await Seconds(SpinSeconds);
        ShowSpinning(false);
        ShowPrize(prize);
    }

    void ShowPrize(Prize prize) =>
        RewardPanelController.Spawn(Prizes.rewards[prize.Sector], shouldClaimReward: false, held: prize.Held);

    void ShowSpinning(bool spins)
    {
        isSpinning = spins;
        (closeBtn.Active, goodLuck.Active) = (!spins, spins);
        lightBulbAnim.PlayAnimation(spins ? "spin" : "idle", loop: true);
        SetupBtns();
    }

    void SetupBtns()
    {
        timeStamp = Time.Now;
        if (isSpinning)
        {
            btnsStateMachine.Exit();
            return;
        }
        int left = LUCKY_LIMIT - GetGoldenSpinCount();
        spinBtn.Active = left > 0;
        adsSpinBtn.Active = CanSpinUsingAds();
        spinCountRemain.Text = $"{left}/{LUCKY_LIMIT}";
        var buttons =
            CanSpinFree() ? Buttons.Free
            : spinBtn.Active || adsSpinBtn.Active ? Buttons.Paid
            : Buttons.NothingLeft;
        btnsStateMachine.ChangeState((int)buttons);
        nextFreeSpin.Active = buttons != Buttons.Free;
    }

    /// <summary>A prize drawn and granted, and what the balances leave out of it until it is shown.</summary>
    readonly record struct Prize(int Sector, HeldReward? Held);
}
