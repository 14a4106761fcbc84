namespace Quillonmoor.Screens;

/// <summary>How every popup closes: it stops taking clicks at once, plays "Disappear" and is destroyed a moment later.</summary>
public sealed class Popup(Node window, Animator animator) : Behaviour
{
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
}

public static class PopupControllers
{
    extension(Behaviour controller)
    {
        /// <summary>The popup that this controller sits on or in.</summary>
        public Popup Popup => controller.Node.GetInParents<Popup>()!;
    }
}
