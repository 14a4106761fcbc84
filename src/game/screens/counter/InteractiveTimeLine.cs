namespace Quillonmoor.Screens;

/// <summary>An earned decoration that plays its timeline again and again, with random rests between.</summary>
public sealed class InteractiveTimeLine(Animator director) : UnlockWithTask
{
    public const string Timeline = "Timeline";

    const float MaxRestSeconds = 5;

    /// <summary>It rests on the timeline's last frame, this far before the end.</summary>
    const float LastFrame = 0.02f;

    protected override void OnStart()
    {
        base.OnStart();
        if (Node.Active)
            Play().Forget();
    }

    async Task Play()
    {
        director.Play(Timeline);
        while (true)
        {
            director.Speed = 0;
            await Seconds(Run.Random.Real(0, MaxRestSeconds));
            director.Speed = 1;
            director.Play(Timeline);
            await Seconds(director.CurrentState()!.Length - LastFrame);
        }
    }
}
