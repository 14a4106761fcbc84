/*
 * Builds a popup around one controller, whose button closes it and loads the merge scene if
 * another scene is active.
 */
namespace Quillonmoor.Screens;

/// <summary>Tells a player who wants more coins where they come from, and leads there.</summary>
public sealed class NotEnoughCoinsPopup : Behaviour
{
    public static void Spawn()
    {
        var controller = new NotEnoughCoinsPopup();
        // The close callback reads controller.Popup only when it runs, as the controller is not
        // attached until the last statement.
        var popup = Ui.Popup(
            Text.Of("top_bar", "coins_title"),
            () => controller.Popup.Close(),
            Ui.Group(
                Ui.ContentWidth,
                400,
                Effects.Rays(520).At(170, 20),
                Ui.Icon("coins_2", 320).At(170, 30).Bobbing(),
                Ui.Icon(Art.Character("tessolde_wink"), 400).At(-190, 0)
            ),
            Ui.Paragraph(Text.Of("top_bar", "coins_hint")),
            Ui.Button(Text.Of("top_bar", "coins_go"), controller.GoToBoard, width: 460).Named("GoToBoard")
        );
        Run.Scenes.ActiveRoot.Add(popup.Named(nameof(NotEnoughCoinsPopup)).With(controller));
    }

    protected override void OnStart() => AudioController.Instance.PlaySfx("sfx_popup_open");

    void GoToBoard()
    {
        // A Close that returns false also stops the scene change. On the merge scene, closing is
        // enough.
        if (this.Popup.Close() && Run.Scenes.ActiveName != SceneNames.Merge)
            SceneController.Instance.LoadScene(SceneNames.Merge);
    }
}
