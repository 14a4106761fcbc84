namespace Quillonmoor.Screens;

/// <summary>Writes the time left into a label as HH:MM:SS, once a second while the label is shown.</summary>
public sealed class Countdown : Behaviour
{
    Func<double>? secondsLeft;
    Action? onEnd;
    double nextTick;

    /// <summary>Starts at once, in place of any countdown that the label had.</summary>
    /// <param name="secondsLeft">Of a wait that keeps within its period, as <see cref="Utils.SecondsLeft"/> does.</param>
    /// <param name="onEnd">Runs once, in the first frame that finds no time left.</param>
    public static void Start(Label label, Func<double> secondsLeft, Action? onEnd = null)
    {
        var countdown = label.Get<Countdown>() ?? label.Attach(new Countdown());
        (countdown.secondsLeft, countdown.onEnd, countdown.nextTick) = (secondsLeft, onEnd, 0);
        countdown.Write(secondsLeft());
    }

    /// <summary>Counts down to the end of a lifespan, and never shows more than the whole of it.</summary>
    public static void Until(Label label, Lifespan lifespan, Action? onEnd = null) =>
        Start(label, () => lifespan.SecondsLeft(ToolHelper.ConvertToUnixTimeNow()), onEnd);

    public static void Stop(Label label) => label.Get<Countdown>()?.secondsLeft = null;

    protected override void OnFrame()
    {
        if (secondsLeft is null || Time.Real < nextTick)
            return;
        nextTick = Math.Floor(Time.Real) + 1;
        double left = secondsLeft();
        Write(left);
        if (left > 0)
            return;
        secondsLeft = null;
        onEnd?.Invoke();
    }

    void Write(double left) => ((Label)Node).Text = Utils.GetTextHours((float)Math.Max(0, left));
}
