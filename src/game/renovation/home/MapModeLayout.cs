namespace Quillonmoor.Renovation;

/// <summary>Map mode: nothing but the way back and a line on what to do.</summary>
public static class MapModeLayout
{
    public static Node Build(MenuDecorationState mode) =>
        Ui.Layer(
                "MapMode",
                Ui.Row(
                        HomeLayout.SideButtonFor("home", RenovationText.Of("back"), mode.OnClickMenuBtn).Named("Back"),
                        Ui.Backed(Theme.Card, Ui.Paragraph(RenovationText.Of("map_mode_hint"), width: 760))
                    )
                    .Named("BottomRegions")
                    .Pin(Align.Bottom, y: -33)
                    .With(new MapCover())
            )
            .With(mode);
}
