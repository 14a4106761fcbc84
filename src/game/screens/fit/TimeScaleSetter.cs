namespace Quillonmoor.Screens;

/// <summary>Sets the speed of game time when it starts.</summary>
public sealed class TimeScaleSetter(float timeScaleValue) : Behaviour
{
    protected override void OnStart() => Time.Scale = timeScaleValue;
}
