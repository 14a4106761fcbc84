namespace Quillonmoor.Screens;

/// <summary>The top bar's settings button. Its badge suggests signing in once there is progress worth keeping.</summary>
public sealed class SettingBtnController(Node notificationIcon) : Behaviour
{
    const string WorthSavingTask = "0_1_13";

    public static Node Build()
    {
        var badge = Ui.Badge().Hidden();
        var button = new SettingBtnController(badge);
        return Ui.IconButton("settings", button.OnClickIcon, size: 104)
            .Named("SettingsButton")
            .Holding(badge)
            .With(button);
    }

    public void OnClickIcon() => SettingPanelController.Spawn();

    protected override void OnStart() =>
        notificationIcon.Active =
            DataController.Instance.IsDoneTask(WorthSavingTask) && !AccountTransactionController.Instance.IsLoggedIn();
}
