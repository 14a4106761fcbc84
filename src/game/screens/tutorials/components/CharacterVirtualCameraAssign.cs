namespace Quillonmoor.Screens;

/// <summary>The camera follows the heroine for as long as its step lasts.</summary>
public sealed class CharacterVirtualCameraAssign : Behaviour
{
    protected override void OnStart() => MapCamera.Current?.Follow = Run.Scenes.Find<CharacterAI>()?.Node;

    protected override void OnDisable() => MapCamera.Current?.Follow = null;
}
