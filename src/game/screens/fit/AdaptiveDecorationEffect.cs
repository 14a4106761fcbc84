namespace Quillonmoor.Screens;

/// <summary>Hides effects that are mere decoration on a machine too slow for them, and remembers that for next time.</summary>
/// <param name="objectsToManager">The effects. This behaviour's own node must not be among them.</param>
public sealed class AdaptiveDecorationEffect(params IReadOnlyList<Node> objectsToManager) : Behaviour
{
    public const string CURRENT_FPS = "current_fps";
    const float AssumedRate = 60;
    const float LowestRate = 45;
    const float SettleSeconds = 7;
    const int SampleFrames = 90;

    // The time of a frame that follows a deliberate rest says nothing about the machine.
    bool rested;

    protected override void OnStart() => Measure().Forget();

    protected override void OnPause(bool paused) => rested = true;

    async Task Measure()
    {
        HideIfSlow(Prefs.GetFloat(CURRENT_FPS, AssumedRate));
        await Seconds(SettleSeconds);
        float total = 0;
        for (int frames = 0; frames < SampleFrames; )
        {
            rested = Run.Screen.IsThrottled;
            await NextFrame();
            if (rested)
                continue;
            total += Time.RealDelta;
            frames++;
        }
        Prefs.SetFloat(CURRENT_FPS, SampleFrames / total);
        HideIfSlow(SampleFrames / total);
    }

    void HideIfSlow(float rate)
    {
        if (rate < LowestRate)
            foreach (var effect in objectsToManager)
                effect.Active = false;
    }
}
