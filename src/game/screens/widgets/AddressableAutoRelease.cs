namespace Quillonmoor.Screens;

/// <summary>Lets go of a spawned node some seconds of game time after it starts.</summary>
public sealed class AddressableAutoRelease(float delay) : Behaviour
{
    protected override void OnStart() => After(delay, Node.Destroy);
}
