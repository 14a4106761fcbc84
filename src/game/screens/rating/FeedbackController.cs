namespace Quillonmoor.Screens;

/// <summary>Invites the player to write to the makers.</summary>
public sealed class FeedbackController : Behaviour
{
    const string BODY = "Here%20is%20some%20thoughts";
    const string popUpClip = "sfx_popup_open";

    static string EMAIL_ADDRESS => Run.Settings.GetString("feedback.address");

    static string SUBJECT => Uri.EscapeDataString(Run.Settings.GetString("feedback.gameName")) + "%20Feedback_id_";

    public static void Spawn(Node parent) => parent.Add(RatingLayout.Feedback(new()));

    /// <summary>A mail whose subject tells the player and the device apart. No value can add a field to it.</summary>
    public static string MailLink()
    {
        var device = Run.Device;
        string[] sender = [DataController.Instance.GetGameData().userID, device.Id, device.Model, device.AppVersion];
        string address = string.Join('@', EMAIL_ADDRESS.Split('@').Select(Uri.EscapeDataString));
        string details = string.Join("__", sender.Select(Uri.EscapeDataString));
        int tier = PlayerClassifyController.Instance.GetPlayerClassifyLevel();
        return $"mailto:{address}?subject={SUBJECT}{details}__Type:{tier}&body={BODY}";
    }

    public void OnClickSendEmail()
    {
        if (this.Popup.Close())
            Run.OpenLink(MailLink());
    }

    public void OnClickClose() => this.Popup.Close();

    protected override void OnStart() => AudioController.Instance.PlaySfx(popUpClip);
}
