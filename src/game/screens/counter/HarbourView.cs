namespace Quillonmoor.Screens;

/// <summary>The sky behind the customers, which livens up as the first orders are served.</summary>
public static class HarbourView
{
    public static Node Build() =>
        Ui.Group(
                0,
                CounterLayout.Height,
                Crossing(Ui.Icon("counter_balloon", 92).At(0, -90), seconds: 50, afterTask: "0_1_13"),
                Crossing(Ui.Icon("counter_gull", 70).At(0, -100), seconds: 16, afterTask: "0_1_7"),
                Ui.Picture(Art.Ui("counter_bunting"), Screen.Reference.X)
                    .Named("Bunting")
                    .Pin(Align.Top, y: -24)
                    .With(new UnlockWithTask())
            )
            .Named("Harbour");

    /// <summary>Passes from left to right now and then, fading in and out at either end.</summary>
    static Node Crossing(Node traveller, float seconds, string afterTask)
    {
        var director = new Animator();
        director
            .State(InteractiveTimeLine.Timeline, seconds)
            .MoveX(traveller, (0, -420), (1, 640, Ease.Linear))
            .Fade(traveller, (0, 0), (0.05f, 1), (0.93f, 1), (0.98f, 0))
            .Drive(at => traveller.Pose.Rotation = 4 * MathF.Sin(at * seconds * 2));
        return traveller.Named("Traveller").With(director, new InteractiveTimeLine(director) { taskId = afterTask });
    }
}
