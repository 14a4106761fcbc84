using SkiaSharp;

namespace Quillonmoor.Screens;

/// <summary>Tessolde and her words. She stays where she is until she is in the way of what she points at.</summary>
public sealed class TutorialDialog(TutorialShade shade) : Behaviour
{
    const float FadeSeconds = 0.15f;

    /// <summary>The room kept round a spot, for the hand.</summary>
    const float Clearance = 90;

    /// <summary>The heights at which the card may stand, the favourite first.</summary>
    static readonly float[] Places = [660, 470, 250, 150, -20, -190, -380];

    internal Image portrait = null!;
    internal Label words = null!;
    internal Node continueHint = null!;
    internal VertexRevealAnimation reveal = null!;
    internal DialogMover mover = null!;
    internal Animator animator = null!;

    TutorialStep? spoken;

    /// <summary>Shows the rest of the words at once.</summary>
    /// <returns>False when they were all there already.</returns>
    public bool SkipAhead()
    {
        if (!reveal.IsPlaying)
            return false;
        reveal.StopAnimateVertexFadeInColors();
        return true;
    }

    protected override void OnFrame()
    {
        var step = Node.GetInParents<TutorialSequence>()!.Step is { IsReady: true } ready ? ready : null;
        shade.Show(step, Time.RealDelta);
        if (step is not null)
        {
            KeepClearOf(step);
            if (step != spoken)
                Speak(step);
        }
        continueHint.Active = step is { IsTalk: true } && !reveal.IsPlaying;
        Node.Alpha = Math.Clamp(Node.Alpha + (step is null ? -1 : 1) * Time.RealDelta / FadeSeconds, 0, 1);
    }

    void Speak(TutorialStep step)
    {
        (spoken, portrait.Sprite, words.Text) = (step, step.Line.Portrait, step.Line.Text);
        reveal.StartAnimateVertexFadeInColors();
        animator.Play(Node.Alpha == 0 ? "Appear" : "Nod");
        if (Node.Alpha == 0)
            AudioController.Instance.PlaySfx("sfx_popup_open");
    }

    void KeepClearOf(TutorialStep step)
    {
        float now = Node.Alpha == 0 ? Places[0] : mover.targetPos.Y;
        var kept = step.KeptInView?.Invoke()?.CanvasBounds;
        float best = Places[0];
        var fewest = Cost(best);
        foreach (float y in Places.AsSpan(1))
            if (Cost(y) is var cost && cost.CompareTo(fewest) < 0)
                (best, fewest) = (y, cost);
        if (Node.Alpha == 0)
        {
            Tween.StopAll(Node);
            Node.Position = mover.targetPos = new(0, best);
        }
        else if (best != now)
        {
            mover.targetPos = new(0, best);
            mover.MoveToTargetPos();
        }

        // In every frame, so without queries: how much is covered first, how far she moves second.
        (float Covered, float Moved) Cost(float y)
        {
            double covered = 0;
            for (int i = 0; i < step.Spots.Count; i++)
                covered += Overlap(y, step.Spots[i].Area);
            if (kept is { } area)
                covered += Overlap(y, area);
            return ((float)covered, Math.Abs(y - now));
        }
    }

    float Overlap(float y, SKRect area) =>
        Math.Max(
            0,
            Math.Min(y + Node.Height / 2, area.Bottom + Clearance)
                - Math.Max(y + Node.Height / 2 - portrait.Height, area.Top)
        );
}
