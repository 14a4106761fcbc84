namespace Quillonmoor.Screens;

/// <summary>Brings a piece into view as its step begins.</summary>
public sealed class FocusFurnitureTutorial(int funitureId) : Behaviour
{
    protected override void OnStart() => LookChange.Preview(funitureId);
}
