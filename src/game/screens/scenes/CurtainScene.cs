/*
 * Builds the curtain from two mirrored halves and a logo, and gives it an animator with three
 * states. The skeleton starts in "closed"; LoadingSceneController plays the other two through the
 * constants that name them here. Both drive Part, which turns a share from 0 (closed) to 1 (open)
 * into the sideways shift of the halves.
 */
namespace Quillonmoor.Screens;

/// <summary>The "Loading" scene: a striped curtain that fades in closed, takes every click from its first frame, and parts to either side.</summary>
public static class CurtainScene
{
    const float FadeInSeconds = 0.15f;

    public static void Build(Node scene)
    {
        var (left, right) = (Half(mirrored: false), Half(mirrored: true));
        var logo = BootScreen.Logo().Scaled(0.9f);

        var animator = new Animator { RealTime = true };
        animator.State("closed", 0.45f).Scale(logo, (0, 0.3f), (1, 1, Ease.OutBack)).Fade(logo, (0, 0), (0.3f, 1));
        // FadeOut plays this at double speed, so its 1.3 s last 0.65 s and end within the 0.7 s
        // that FadeOut reports.
        animator
            .State(LoadingSceneController.Open, 1.3f)
            .Drive(at => Part(Ease.InOut.Apply(at)))
            .Scale(logo, (0, 1), (0.35f, 0, Ease.InBack));
        // Runs the opening backwards: progress 0 gives Part(1), progress 1 gives Part(0). The logo
        // grows back only in the second half, once the cloth has begun to cover the middle.
        animator
            .State(LoadingSceneController.Close, 0.7f)
            .Drive(at => Part(1 - Ease.Out.Apply(at)))
            .Scale(logo, (0.5f, 0), (1, 1, Ease.OutBack));

        var loadingAnimation = new SkeletonUiAnimationController();
        var drapes = Ui.Layer("Drapes", left, right);
        var curtain = Ui.Layer("Curtain", drapes, logo)
            .With(
                new CanvasCameraAssign
                {
                    shouldOverrideSorting = true,
                    sortingLayerName = "Curtain",
                    sortingOrder = 0,
                }
            )
            .With(animator, new Skeleton(animator) { StartingAnimation = "closed" }, loadingAnimation);
        curtain.Hittable = true;
        scene.Holding(curtain).With(new LoadingSceneController(loadingAnimation));
        // Only the drapes fade here, as the logo has its own fade in "closed".
        drapes.Alpha = 0;
        Tween.Alpha(drapes, 1, FadeInSeconds).InRealTime();

        void Part(float open)
        {
            // The width is read at each step, so a resized window still opens fully. At 1080 wide
            // the full shift is 541, one unit more than a half covers.
            float offset = open * (scene.Width / 2 + 1);
            (left.Position, right.Position) = (new(-offset, 0), new(offset, 0));
        }
    }

    static Node Half(bool mirrored) => new CurtainHalf { Scale = new(mirrored ? -1 : 1, 1) };

    /// <summary>Hangs from the middle of the window to its left edge, at full height whatever the window's shape.</summary>
    sealed class CurtainHalf : Node
    {
        readonly Box lining = new("Lining", Theme.Red);
        readonly Image cloth = new("Cloth", Art.Ui("curtain"));

        public CurtainHalf()
            : base("CurtainHalf")
        {
            Stretch = Stretch.Both;
            this.Holding(lining, cloth);
            lining.Pivot = cloth.Pivot = Align.Right;
        }

        protected override void Arrange()
        {
            lining.Size = Size with { X = Width / 2 };
            // The larger ratio covers the half without distortion. For a half of 540 by 1920 and a
            // sprite of 500 by 1000, the ratios are 1.08 and 1.92, giving 960 by 1920; the right
            // pivot sends the surplus past the outer edge.
            if (cloth.Sprite is { } sprite)
                cloth.Size = sprite.Size * Math.Max(lining.Width / sprite.Size.X, Height / sprite.Size.Y);
        }
    }
}
