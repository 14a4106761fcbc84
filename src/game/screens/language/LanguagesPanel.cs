/*
 * Spawns the language popup in the active scene and, on enabling, ticks the current language's
 * row; applying and saving a choice is left to that row's element.
 */
namespace Quillonmoor.Screens;

/// <summary>The list of languages. A choice takes effect at once.</summary>
public sealed class LanguagesPanel : Behaviour
{
    const int RowsInView = 8;
    const float LateRowsOffset = 200;

    internal readonly List<Toggle> toogles = [];
    internal ScrollView content = null!;

    public static void Spawn() => Run.Scenes.ActiveRoot.Add(LanguagesLayout.Build(new(), RowsInView));

    public void OnClickClose() => this.Popup.Close();

    protected override void OnEnable()
    {
        AudioController.Instance.PlaySfx("sfx_popup_open");
        string chosen = LanguageManager.Instance.nameLanguage;
        int index = toogles.FindIndex(toggle => chosen.Contains(toggle.Node.Get<LanguageElement>()!.language));
        // Ticked without notifying, so that opening the list does not apply and save the language
        // again.
        if (index >= 0)
            toogles[index].SetIsOnWithoutNotify(true);
        content.Offset = index >= RowsInView ? LateRowsOffset : 0;
    }
}
