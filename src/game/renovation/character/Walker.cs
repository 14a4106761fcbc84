namespace Quillonmoor.Renovation;

/// <summary>What the heroine and the guests have in common: a figure on a shadow, in front of whatever stands higher up.</summary>
public sealed class Walker : Behaviour
{
    const float FigureScale = 0.84f;

    public static Node Build(Figure figure, PathFollower follower, out SkeletonAnimatorController controller)
    {
        var animator = FigureAnimations.For(figure);
        figure.With(animator, new Skeleton(animator), controller = new(animator));
        return new Node("Walker")
            .Holding(new Node("Body").Scaled(FigureScale).Holding(new Shadow().Sized(84, 34).At(0, -5), figure))
            .With(follower, new Walker());
    }

    protected override void OnFrame() => Node.SortingOrder = MapDepth.Of(MapDepth.Standing, Node.Position.Y);

    sealed class Shadow() : Node(nameof(Shadow))
    {
        protected override bool Draws => true;

        protected override void Draw(Painter painter) => painter.FillOval(Rect, Theme.Ink.WithAlpha(50));
    }
}
