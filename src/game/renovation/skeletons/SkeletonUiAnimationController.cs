namespace Quillonmoor.Renovation;

/// <summary>Drives the <see cref="Skeleton"/> on its node through the skeleton's own queue of animations.</summary>
public sealed class SkeletonUiAnimationController : Behaviour
{
    float? originTimeScale;

    public string currentAnim { get; private set; } = "";

    /// <summary>The game time at which <see cref="currentAnim"/> was set.</summary>
    public float animTimeStamp { get; private set; }

    Skeleton Skeleton => Node.Get<Skeleton>()!;

    public void SetMachineSkin(string skin) => Skeleton.SetSkin(skin);

    public void PlayAnimation(string name) => PlayAnimation(name, Skeleton.StartingLoop);

    /// <summary>Replaces whatever plays or is queued.</summary>
    public void PlayAnimation(string name, bool loop, float timeScale = 1)
    {
        Skeleton.SetAnimation(name, loop, timeScale);
        currentAnim = name;
        animTimeStamp = (float)Time.Now;
    }

    /// <inheritdoc cref="Skeleton.AddAnimation"/>
    public void AddAnimation(string name, bool loop = false, float delay = 0) =>
        Skeleton.AddAnimation(name, loop, delay);

    public void Pause()
    {
        originTimeScale ??= Skeleton.TimeScale;
        Skeleton.TimeScale = 0;
    }

    public void Resume()
    {
        Skeleton.TimeScale = originTimeScale ?? Skeleton.TimeScale;
        originTimeScale = null;
    }

    public void SetLoopStatus(bool loop) => Skeleton.StartingLoop = loop;
}
