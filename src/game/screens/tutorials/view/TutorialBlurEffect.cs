namespace Quillonmoor.Screens;

/// <summary>Lets the picture on its node go out of focus after a while.</summary>
public sealed class TutorialBlurEffect : Behaviour
{
    Tween? blurring;

    public float blurValue { get; init; } = 15;
    public float duration { get; init; } = 0.25f;
    public float delay { get; init; } = 2.25f;

    protected override void OnEnable()
    {
        var image = Node.Get<Image>()!;
        image.BlurRadius = 0;
        blurring = Tween.Value(Node, 0, blurValue, duration, radius => image.BlurRadius = radius).After(delay);
    }

    protected override void OnDisable() => blurring?.Stop();
}
