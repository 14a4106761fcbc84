namespace Quillonmoor.Screens;

/// <summary>How every popup closes: it stops taking clicks at once, plays "Disappear" and is destroyed a moment later.</summary>
public sealed class Popup(Node window, Animator animator) : Behaviour
{
    /// <summary>Every popup that is shown, closing ones included.</summary>
    public static IReadOnlyList<Popup> Open => Run.Local<List<Popup>>();

    public bool IsClosing { get; private set; }

    /// <returns>False when it was closing already.</returns>
    public bool Close(float delay = 0.5f)
    {
        if (IsClosing)
            return false;
        IsClosing = window.IgnoresPointer = true;
        animator.Play("Disappear");
        Node.Destroy(delay, realTime: true);
        return true;
    }

    protected override void OnEnable() => Run.Local<List<Popup>>().Add(this);

    protected override void OnDisable() => Run.Local<List<Popup>>().Remove(this);
}

public static class PopupControllers
{
    extension(Behaviour controller)
    {
        /// <summary>The popup that this controller sits on or in.</summary>
        public Popup Popup => controller.Node.GetInParents<Popup>()!;
    }
}
