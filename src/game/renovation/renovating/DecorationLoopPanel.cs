/*
 * Shows a hint about earning coins, with a button that leads to the board. Spawn creates the panel
 * first, because the popup's buttons are bound to its methods, and then adds both to the active
 * scene. Either button closes the popup, and OnClickPlay may also change the scene.
 */
namespace Quillonmoor.Renovation;

/// <summary>Tells a player who wants more coins where they come from, and leads there.</summary>
public sealed class DecorationLoopPanel : Behaviour
{
    const string openClip = "sfx_popup_open";

    public static void Spawn()
    {
        var panel = new DecorationLoopPanel();
        var popup = Ui.Popup(
            Text.Of("top_bar", "coins_title"),
            panel.OnClickClose,
            Ui.Group(
                Ui.ContentWidth,
                400,
                Effects.Rays(520).At(170, 20),
                Ui.Icon("coins_2", 320).At(170, 30).Bobbing(),
                Ui.Icon(Art.Character("tessolde_wink"), 400).At(-190, 0)
            ),
            Ui.Paragraph(Text.Of("top_bar", "coins_hint")),
            Ui.Button(Text.Of("top_bar", "coins_go"), panel.OnClickPlay, width: 460).Named("GoToBoard")
        );
        Run.Scenes.ActiveRoot.Add(popup.Named(nameof(DecorationLoopPanel)).With(panel));
    }

    public void OnClickClose() => this.Popup.Close();

    public void OnClickPlay()
    {
        // The scene loads only if this call to Close returned true; on the board itself the popup
        // just closes.
        if (this.Popup.Close() && Run.Scenes.ActiveName != SceneNames.Merge)
            SceneController.Instance.LoadScene(SceneNames.Merge);
    }

    protected override void OnEnable() => AudioController.Instance.PlaySfx(openClip);
}
