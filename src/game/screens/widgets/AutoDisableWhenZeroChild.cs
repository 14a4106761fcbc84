namespace Quillonmoor.Screens;

/// <summary>Hides its node within a second of its last child going.</summary>
public sealed class AutoDisableWhenZeroChild : Behaviour
{
    const float PollSeconds = 1;

    protected override void OnEnable() => Watch().Forget();

    async Task Watch()
    {
        while (Node.Children.Count > 0)
            await Seconds(PollSeconds);
        Node.Active = false;
    }
}
