namespace Quillonmoor.Screens;

/// <summary>Keeps a node that is pinned to the bottom of the screen clear of the advert banner.</summary>
public sealed class AboveBanner(float margin = 0) : Behaviour
{
    const float SlideRate = 16;

    protected override void OnEnable() => Lift(1);

    protected override void OnFrame() => Lift(Math.Min(1, SlideRate * Time.RealDelta));

    void Lift(float share) =>
        Node.Position = Node.Position with
        {
            Y = float.Lerp(Node.Position.Y, -Run.Screen.BannerHeight - margin, share),
        };
}
