/*
 * Builds the language popup's node tree: one toggle row per locale in a scrolling list, and a
 * confirm button that only closes, since a row's toggle applies the choice itself. Build fills the
 * panel's toggle list and scroll view before it attaches the panel, whose OnEnable reads both.
 */
namespace Quillonmoor.Screens;

public static class LanguagesLayout
{
    const float RowWidth = 720;
    const float RowHeight = 140;

    public static Node Build(LanguagesPanel popup, int rowsInView)
    {
        var group = new ToggleGroup();
        var rows = Ui.Column(LanguageManager.Locales.Select(locale => Row(locale, group, popup.toogles)));
        // Each row counts with one gap, so 8 rows make 8 * (140 + 24) = 1312 high.
        var list = new FittedScroll(RowWidth, rowsInView * (RowHeight + Ui.Gap), rows);
        popup.content = list.View;
        return Ui.Popup(
                SettingsText.Of("language"),
                popup.OnClickClose,
                list,
                Ui.Button(Text.Common("ok"), popup.OnClickClose).Named("Confirm")
            )
            .Named(nameof(LanguagesPanel))
            .With(popup);
    }

    static Node Row((string Name, string Code) locale, ToggleGroup group, List<Toggle> toggles)
    {
        // Goes on the same node as the toggle, because the panel finds a row's language through
        // its toggle.
        var element = new LanguageElement { language = locale.Name };
        var chosen = Ui.Plate(Theme.ReadyCard, RowWidth, RowHeight, Ui.Icon("check", 88).Pin(Align.Right, -30, -4));
        var toggle = new Toggle(chosen, group) { OnValueChanged = element.OnToggleClick };
        toggles.Add(toggle);
        return Ui.Plate(
                Theme.Card,
                RowWidth,
                RowHeight,
                chosen,
                Ui.Icon("flag_" + locale.Code, 120).Pin(Align.Left, 28, -4),
                Ui.Label(locale.Name, Theme.Heading).Within(400, 80).Aligned(Align.Left).Pin(Align.Left, 180, -4)
            )
            .Named(locale.Name)
            .With(element, toggle)
            .OnClick(toggle.Click);
    }
}
