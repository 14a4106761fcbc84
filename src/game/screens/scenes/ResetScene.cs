namespace Quillonmoor.Screens;

/// <summary>The "Reset" scene: the harbour, shown while the state is loaded anew.</summary>
public static class ResetScene
{
    public static void Build(Node scene) =>
        scene.Holding(BootScreen.Backdrop()).With(new TimeScaleSetter(1), new AutoLoadScene());

    /// <summary>Switches here after a moment, during which the player can press nothing.</summary>
    public static void EnterAfter(int milliseconds, Action? justBefore = null) =>
        Enter(milliseconds, justBefore).Forget();

    /// <summary>
    /// Stops the play scene and shows the harbour behind the sign-in panel instead. Call it before replacing the state:
    /// a board left running would write its items into the new one.
    /// </summary>
    public static void ClearStage()
    {
        var scene = Run.Current.Scenes.ActiveRoot;
        var panel = LoginPanelController.Open?.Node;
        foreach (var part in scene.Children.Where(part => panel?.IsAtOrUnder(part) != true).ToList())
            part.Active = false;
        scene.Add(BootScreen.Backdrop());
    }

    static async Task Enter(int milliseconds, Action? justBefore)
    {
        Run.Current.Scenes.ActiveRoot.Add(Ui.Blocker());
        do await Run.Current.Delay(milliseconds);
        while (SceneController.Instance.isLoading);
        justBefore?.Invoke();
        SceneController.Instance.LoadScene(SceneNames.Reset, currentAddressable: true, nextAddressable: false);
    }
}
