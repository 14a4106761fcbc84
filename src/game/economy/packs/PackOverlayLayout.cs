namespace Quillonmoor.Economy;

/// <summary>What covers the screen while a pack is taken: a gift being wrapped, then its contents or an apology.</summary>
static class PackOverlayLayout
{
    public const string RewardState = "RewardState";

    const int PatienceSeconds = 3;

    /// <param name="onEnd">Runs as the overlay goes.</param>
    public static Node Build(Pack pack, Action onEnd)
    {
        var machine = new StateMachine();
        var overlay = Ui.Layer("PackOverlay").OnLayer(Layers.Popup).With(machine);
        var end = Ui.Layer(nameof(DestroyState))
            .Hidden()
            .With(new DestroyState(overlay), new CommonState { onEnterState = onEnd });
        var reward = Ui.Layer(RewardState, HandOver(), RewardPanelController.Build(pack, out var panel)).Hidden();
        panel.onCloseReward += () => machine.ChangeState(end);
        var failed = Failed().Hidden();
        overlay.Holding(Wrapping(failed), reward, failed, end);
        machine.ChangeState(0);
        return overlay;
    }

    static Node Wrapping(Node failState)
    {
        var gift = Ui.Icon("gift", 380);
        var seconds = Ui.Label("", Theme.Outlined).At(0, 380);
        var animator = new Animator { DefaultState = "Wrap", RealTime = true };
        animator
            .State("Wrap", 1.2f)
            .Scale(gift, (0, 0.2f), (0.2f, 1, Ease.OutBack), (0.6f, 1.2f))
            .Rotate(gift, (0.15f, 0), (0.25f, -10), (0.35f, 10), (0.43f, -12), (0.5f, 12), (0.6f, 0))
            // The countdown only shows when the wait has become one.
            .Fade(seconds, (0.9f, 0), (1, 1));
        var words = Ui.Label(ShopText.Of("wrapping"), Theme.Outlined).Within(Ui.ContentWidth).At(0, 300);
        return Ui.Layer(nameof(ProcessingState), Ui.Dimmer(), Effects.Rays(760), gift, words, seconds)
            .With(animator, new ProcessingState(PatienceSeconds, seconds, failState));
    }

    /// <summary>Keeps the scene dim while the reward screen's own dimmer fades in.</summary>
    static Node HandOver()
    {
        var dimmer = new Box("HandOver", Theme.Dimmer).Fill();
        var animator = new Animator { DefaultState = "Fade", RealTime = true };
        animator.State("Fade", 0.2f).Fade(dimmer, (0, 1), (1, 0, Ease.In));
        return dimmer.With(animator);
    }

    static Node Failed()
    {
        var state = new CommonState();
        state.onPlayerTap = () => state.NextStateWithDelay(0);
        var message = Ui.Card(Ui.Icon("warning", 180), Ui.Paragraph(ShopText.Of("failed")));
        return Ui.Layer("FailState", Ui.Dimmer(), message).With(state);
    }
}
