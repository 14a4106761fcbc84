namespace Quillonmoor.Screens;

/// <summary>The café round the board, to the edges of any window: harbour view, counter, panelled wall and awning.</summary>
public static class CafeScenery
{
    public static Node Build() =>
        Ui.Layer(
            "Scenery",
            new Frieze("Cafe", Art.Ui("cafe_backdrop")) { Stretch = Stretch.Both },
            new Frieze("Awning", Art.Ui("cafe_awning")).Pin(Align.Top)
        );
}
