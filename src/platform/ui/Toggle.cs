namespace Quillonmoor.Platform;

/// <summary>An on-or-off state with a mark that shows while it is on. Give <see cref="Click"/> to the node's button.</summary>
public sealed class Toggle : Behaviour
{
    readonly Node? mark;
    readonly ToggleGroup? group;
    bool isOn;

    public Toggle(Node? mark = null, ToggleGroup? group = null)
    {
        (this.mark, this.group) = (mark, group);
        Show(false);
    }

    public Action<bool>? OnValueChanged { get; set; }

    /// <summary>Switching it on first switches off the one of its group that was on, which hears of that first.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool on) => Set(on, notify: false);

    /// <summary>Flips it; in a group, a click only ever switches on.</summary>
    public void Click() => IsOn = group is not null || !IsOn;

    void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        if (on)
            group?.Current?.Set(false, notify);
        group?.Current = on ? this : null;
        Show(on);
        if (notify)
            OnValueChanged?.Invoke(on);
    }

    void Show(bool on)
    {
        isOn = on;
        mark?.Active = on;
    }
}
