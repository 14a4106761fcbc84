namespace Quillonmoor.Screens;

/// <summary>Opens and closes the curtain.</summary>
public sealed class LoadingSceneController(SkeletonUiAnimationController loadingAnimation) : Behaviour
{
    public const string Open = "open";
    public const string Close = "close";

    const float FadeSeconds = 0.7f;

    /// <summary>Opens the curtain and tells how many seconds that takes.</summary>
    public float FadeOut()
    {
        loadingAnimation.PlayAnimation(Open, loop: false, timeScale: 2);
        return FadeSeconds;
    }

    /// <summary>Closes the curtain and tells how many seconds that takes.</summary>
    public float FadeIn()
    {
        loadingAnimation.PlayAnimation(Close, loop: false);
        return FadeSeconds;
    }

    /// <summary>Closes and reopens the curtain over whatever is shown, then announces it and hides.</summary>
    public async Task FadeInOut()
    {
        loadingAnimation.Node.Active = true;
        FadeIn();
        loadingAnimation.AddAnimation(Open, loop: false, delay: 2);
        await Run.Delay(2800);
        MessageManager.Send(NoxMessageType.OnLoadingCompleted);
        loadingAnimation.Node.Active = false;
    }
}
