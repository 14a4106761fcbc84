namespace Quillonmoor.Platform;

/// <summary>Makes its node clickable.</summary>
public sealed class Button(Action? onClick = null) : Behaviour, IClickHandler
{
    public Action? OnClick { get; set; } = onClick;

    /// <summary>Off, the button swallows clicks and does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            OnClick?.Invoke();
    }

    protected override void OnCreate() => Node.Hittable = true;
}
