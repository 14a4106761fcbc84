namespace Quillonmoor.Screens;

/// <summary>For a button that does nothing but open something.</summary>
public sealed class TapToSpawn(Template objectToSpawn) : Behaviour
{
    public void OnClick() => objectToSpawn.Spawn();
}
