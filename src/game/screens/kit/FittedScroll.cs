namespace Quillonmoor.Screens;

/// <summary>A window as tall as its content, which scrolls once the content outgrows a limit.</summary>
public sealed class FittedScroll : Node
{
    readonly float maxHeight;

    public FittedScroll(float width, float maxHeight, Node content)
        : base("Scroll")
    {
        (Width, this.maxHeight) = (width, maxHeight);
        View = Attach(new ScrollView(Add(content), Axis.Vertical));
    }

    public ScrollView View { get; }

    protected override void Arrange() => Height = Math.Min(View.Content.Height, maxHeight);
}
