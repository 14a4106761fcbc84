/*
 * Shows one message in a popup that its close and ok buttons both close; Spawn returns the panel,
 * through which Init can change the text.
 */
namespace Quillonmoor.Screens;

/// <summary>A popup with nothing but a message.</summary>
public sealed class MessagePanel : Behaviour
{
    /// <summary>
    /// Made with the panel, so Init can set the text before the popup is built round it.
    /// </summary>
    readonly Label messageText = Ui.Paragraph("");

    public static MessagePanel Spawn(Text message)
    {
        var panel = new MessagePanel();
        panel.Init(message);
        var popup = Ui.Popup(
            Text.Common("message_title"),
            panel.OnClickClose,
            panel.messageText,
            Ui.Button(Text.Common("ok"), panel.OnClickClose)
        );
        Run.Scenes.ActiveRoot.Add(popup.Named(nameof(MessagePanel)).With(panel));
        return panel;
    }

    public void Init(Text message) => messageText.Text = message;

    public void OnClickClose() => this.Popup.Close();
}
