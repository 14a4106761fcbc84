/*
 * Builds the node tree of a tutorial and wires its behaviours together. Build makes one shade and
 * gives it to the dialog, which passes it the ready step in every frame. Dialog fills the fields
 * that TutorialDialog declares without a value, so they are set before its first frame reads them.
 * Present and Harbour return nodes without a parent, for the caller to place.
 */
namespace Quillonmoor.Screens;

/// <summary>A tutorial on screen. From the back: the dimming, the present step, Tessolde's card, and the hand.</summary>
public static class TutorialLayout
{
    /// <summary>Above an item that is lifted out of the dimming, even while it is dragged.</summary>
    public const int HandLayer = Layers.TutorialFocus + 10;

    const float CardWidth = 1020;
    const float CardHeight = 290;
    const float PortraitWidth = 364;

    /// <summary>Clear of her waving hand, which reaches the portrait's edge.</summary>
    const float WordsLeft = 362;

    public static Node Build(Tutorial tutorial)
    {
        var steps = new StateMachine();
        var shade = new TutorialShade();
        // The same shade is both the rearmost child and the one the dialog drives; a second
        // instance would never dim.
        var view = Ui.Layer("View", shade, Ui.Layer("Steps").With(steps), Dialog(new TutorialDialog(shade))).Hidden();
        // The sequence sits on the root because TutorialDialog looks for it among its parents.
        return Ui.Layer(tutorial.Name, view).OnLayer(Layers.Tutorial).With(new TutorialSequence(tutorial, steps, view));
    }

    /// <summary>A wrapped present in the middle of the screen.</summary>
    public static Node Present()
    {
        var gift = Ui.Icon("gift", 340);
        gift.Looping(1.4f, shake => shake.Rotate(gift, (0.5f, 0), (0.62f, -8), (0.75f, 8), (0.88f, -5), (1, 0)));
        return Ui.Group(380, 380, Effects.Rays(820), gift, Effects.Glints(420, 420)).Named("Present").At(0, -120);
    }

    /// <summary>The harbour of the boot screen, which softens behind the first words.</summary>
    public static Node Harbour() =>
        new Image("Harbour", Art.Ui("boot_backdrop")) { Covers = true }
            .Fill()
            .With(new TutorialBlurEffect());

    static Node Dialog(TutorialDialog dialog)
    {
        var style = Theme.Panel with { Radius = 46, Outline = 8 };
        var name = Ui.Backed(
            Theme.NameTab,
            Ui.Label(Line.Words("speaker"), Theme.Strong with { Colour = Theme.White }),
            paddingX: 32,
            paddingY: 6
        );
        dialog.portrait = Ui.Picture(Art.Character("tessolde_smile"), PortraitWidth)
            .Pin(Align.BottomLeft, -22, -style.Depth - style.Outline);
        // The words get 1020 - 362 - 36 = 622 by 210. At speed 23.6 a step takes 0.25 - 0.236 =
        // 0.014 seconds, and a spread of 6 adds 42 of alpha a step, so a character needs seven
        // steps. The animation casts its node to a label, so it must be attached here.
        dialog.words = Ui.Label("", Theme.Body with { Size = 40 })
            .Within(CardWidth - WordsLeft - 36, CardHeight - 80)
            .Aligned(Align.Left)
            .Named("Words")
            .Pin(Align.Left, WordsLeft, 2)
            .With(dialog.reveal = new VertexRevealAnimation { FadeSpeed = 23.6f, RolloverCharacterSpread = 6 });
        dialog.continueHint = Ui.Backed(
                Theme.DarkPill,
                Ui.Label(Line.Words("continue"), Theme.Strong with { Size = 30, Colour = Theme.Cream }),
                paddingX: 28,
                paddingY: 10
            )
            .Named("ContinueHint")
            .Pin(Align.BottomRight, -44, 22)
            .Bobbing(6);
        var card = Ui.Plate(
            style,
            CardWidth,
            CardHeight,
            dialog.portrait,
            dialog.words,
            name.Pin(Align.TopLeft, WordsLeft - 8, -30),
            dialog.continueHint
        );

        dialog.animator = new Animator { RealTime = true };
        // TutorialDialog.Speak plays "Appear" and "Nod" by name, so rename them in both places.
        dialog
            .animator.State("Appear", 0.35f)
            .Scale(card, (0, 0.85f), (1, 1, Ease.OutBack))
            .ScaleY(dialog.portrait, (0, 0.6f), (1, 1, Ease.OutBack));
        dialog.animator.State("Nod", 0.3f).ScaleY(dialog.portrait, (0, 0.93f), (1, 1, Ease.OutBack));

        // Alpha 0 tells TutorialDialog that she is off screen: she is then placed without sliding,
        // and enters with "Appear" and a sound.
        var root = new Node("Dialog") { Alpha = 0, IgnoresPointer = true };
        return root.Sized(CardWidth, CardHeight)
            .OnLayer(HandLayer - 1)
            .Holding(card)
            .With(dialog.animator, dialog.mover = new DialogMover(root), dialog);
    }
}
