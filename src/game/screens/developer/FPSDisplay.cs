/*
 * Shows how long frames take, next to the version. OnCreate builds two labels, and OnFrame blends
 * each real frame time into deltaTime and writes it to the first.
 */
namespace Quillonmoor.Screens;

/// <summary>The smoothed frame time and the version, in the top left corner of its node.</summary>
public sealed class FPSDisplay : Behaviour
{
    const float Smoothing = 0.1f;
    const float LinesPerScreen = 50;
    const float SecondLineY = 50;

    Label frames = null!;

    public string Version { get; init; } = "";

    /// <summary>In seconds.</summary>
    public float deltaTime { get; private set; }

    protected override void OnCreate()
    {
        var style = Theme.Outlined with { Size = Run.Screen.CanvasSize.Y / LinesPerScreen };
        Node.Holding(
            frames = Ui.Label("", style).Pin(Align.TopLeft),
            Ui.Label(Text.Format("Version: {0}", Version), style with { Colour = Theme.Red, Outline = Theme.White })
                .Pin(Align.TopLeft, y: SecondLineY)
        );
    }

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame: from 0.016, a frame of 0.026 gives 0.017,
        // so one slow frame barely shows.
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        // A deltaTime of 0.02 reads as 20.0 ms and 50 fps.
        frames.Text = Text.Format("{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }
}
