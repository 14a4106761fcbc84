namespace Quillonmoor.Screens;

/// <summary>The harbour, the sign with the game's name, and the progress bar.</summary>
public static class BootScreen
{
    const string Name = "Quillonmoor";

    static readonly TextStyle Lettering = new(106, Theme.Gold) { Bold = true, Outline = Theme.Ink };

    /// <summary>The screen, with the controller that drives its bar beside it.</summary>
    public static Node Build()
    {
        var bar = new ProgressBar(760, 64, Theme.GoldFill).Pin(Align.Bottom, y: -230);
        var logo = Logo().On(Align.Top, y: 370).Bobbing();
        var growsOnWideScreens = new AutoSizeObjects
        {
            ScreenRotation = ScreenRotation.Landscape,
            ListObjects = [logo, bar],
            SizeAlongRaito = [new("1.6", "1.25"), new("1.78", "1.25")],
        };
        var front = Ui.Layer("Front", logo, bar).With(new CanvasScaler(), new ForceCanvasRatio(), growsOnWideScreens);
        var loadCanvas = Ui.Layer("LoadCanvas", Backdrop(), front).OnLayer(Layers.Boot);
        return Ui.Layer(nameof(SceneController), loadCanvas)
            .With(new SceneController(loadCanvas, bar.Mask, bar.FullWidth));
    }

    /// <summary>The harbour, to the edges of any window.</summary>
    public static Node Backdrop() =>
        new Box("Backdrop", Theme.Blue) { Hittable = true }
            .Fill()
            .Holding(new Image("Harbour", Art.Ui("boot_backdrop")) { Covers = true }.Fill());

    public static Node Logo() =>
        new Image("Logo", Art.Ui("logo")).Holding(Ui.Label(Name, Lettering).Within(730, 160).At(0, 60));
}
