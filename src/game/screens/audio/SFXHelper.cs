namespace Quillonmoor.Screens;

/// <summary>A sound that an animation's cue can play.</summary>
public sealed class SFXHelper(string sfxClip) : Behaviour
{
    public void PlaySFX() => AudioController.Instance.PlaySfx(sfxClip);
}
