namespace Quillonmoor.Renovation;

/// <summary>A walker makes up their mind where to go.</summary>
public sealed class RandomDestinationState(Node[] destinations, PathFollower destinationSetter) : MachineState
{
    protected override void OnEnable()
    {
        destinationSetter.target = Run.Random.Pick(destinations);
        Next();
    }
}
