namespace Quillonmoor.Screens;

/// <summary>Sends the heroine walking to a world position as its step begins.</summary>
public sealed class SetCharacterTargetTutorial(Vector2 characterTarget) : Behaviour
{
    protected override void OnStart() => Run.Scenes.Find<CharacterAI>()?.Focus(characterTarget);
}
