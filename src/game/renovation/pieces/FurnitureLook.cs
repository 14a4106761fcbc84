namespace Quillonmoor.Renovation;

/// <summary>One look of a piece on the map, and how it comes and goes.</summary>
public sealed class FurnitureLook : Node
{
    public const string Idle = "Idle";
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";

    const string Focused = "Focused";
    const string FocusParameter = "isFocus";

    readonly Animator animator = new();
    readonly MapImage image;
    readonly Node mask;
    readonly Particles glints;

    /// <param name="centre">The map point that the piece's own node stands on.</param>
    public FurnitureLook(MapLayout.Piece piece, int skin, Sprite sprite, Vector2 centre)
        : base($"Look{skin}")
    {
        var box = piece.looks[skin].Rect();
        IsTileMap = piece.IsTileMap();
        (Size, Position) = (sprite.Size, new Vector2(box.MidX, box.MidY) - centre);
        image = new MapImage("Drawing", sprite).Pin(Align.BottomLeft, sprite.Size.X / 2);
        image.Pivot = Align.Bottom;
        mask = Add(Ui.Group(Width, Height, image).Pin(Align.Left));
        glints = Add(
            Effects.Glints(Width * 0.7f, Height * 0.7f, rate: 4 + Width / 120).OnLayer(MapDepth.Effect).Hidden()
        );

        animator.State(Idle, 0).Drive(_ => Reveal(1)).Tagged(AutoDisableAnimator.Tag).With(new AutoDisableAnimator());
        animator.State(Focused, 0);
        if (IsTileMap)
            DefineSweep();
        else
            DefineBounce();
        animator
            .When(() => animator.GetBool(FocusParameter), Focused, Idle)
            .When(() => !animator.GetBool(FocusParameter), Idle, Focused);
        Attach(animator);
    }

    /// <summary>It never leaves a hole: it stays until the next look has covered it.</summary>
    public bool IsTileMap { get; }

    /// <summary>The look that it replaces still lies beneath.</summary>
    public bool CoversAnother { get; set; }
    public float StateLength => animator.CurrentState()?.Length ?? 0;

    public void Play(string state)
    {
        animator.Enabled = true;
        animator.Play(state);
    }

    /// <summary>Glitters while its looks are being chosen.</summary>
    public void SetFocus(bool isFocus)
    {
        animator.Enabled = true;
        animator.SetBool(FocusParameter, isFocus);
        glints.Active = isFocus;
    }

    /// <summary>Gets the drawing that is about to replace this one ready.</summary>
    public void Expect(Sprite? next) => image.Upcoming = [next];

    public void RaiseDust() => Emit(RenovationEffects.Dust(Size));

    void DefineBounce()
    {
        animator
            .State(Disappear, 0.2f)
            .Cue(0, RaiseDust)
            .ScaleY(image, (0, 1), (0.3f, 1.1f), (1, 0.2f, Ease.In))
            .ScaleX(image, (0, 1), (0.3f, 0.95f), (1, 1.1f))
            .Fade(image, (0.6f, 1), (1, 0));
        animator
            .State(Appear, 0.9f)
            .Fade(image, (0, 0), (0.12f, 1))
            .MoveY(image, (0, -170), (0.3f, 0, Ease.In), (0.5f, -22, Ease.Out), (0.66f, 0, Ease.In))
            .ScaleY(image, (0.24f, 1.1f), (0.35f, 0.82f), (0.52f, 1.06f), (0.7f, 0.95f), (1, 1))
            .ScaleX(image, (0.24f, 0.94f), (0.35f, 1.12f), (0.52f, 0.97f), (0.7f, 1.03f), (1, 1))
            .Cue(0.3f, () => Emit(RenovationEffects.Landing(Width), y: Height * 0.38f))
            .Cue(0.32f, Celebrate)
            .Then(Idle);
    }

    void DefineSweep()
    {
        animator.State(Disappear, 0.3f).Cue(0, RaiseDust);
        animator
            .State(Appear, 0.9f)
            .Drive(at => Reveal(CoversAnother ? Ease.InOut.Apply(at) : 1))
            .Cue(0, () => Emit(RenovationEffects.Shine(Size)))
            .Cue(0.3f, RaiseDust)
            .Cue(0.6f, Celebrate)
            .Then(Idle);
    }

    void Reveal(float share) => (mask.Width, mask.Clips) = (Width * share, share < 1);

    void Celebrate()
    {
        Emit(RenovationEffects.Shine(Size));
        Emit(RenovationEffects.Confetti());
    }

    // Under the piece, so that the effect outlives this look.
    void Emit(Node effect, float y = 0) => Parent!.Add(effect.At(Position.X, Position.Y + y));
}
