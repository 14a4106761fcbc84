using SkiaSharp;

namespace Quillonmoor.Screens;

/// <summary>Makes a toggle on an image into a tab: chosen, it hides its image and enters a state.</summary>
public sealed class ToggleDisplay(MachineState targetState) : Behaviour
{
    protected override void OnStart()
    {
        var toggle = Node.Get<Toggle>()!;
        toggle.OnValueChanged += Show;
        Show(toggle.IsOn);
    }

    void Show(bool isOn)
    {
        Node.Get<Image>()!.Colour = isOn ? SKColors.Empty : SKColors.White;
        if (isOn)
            targetState.Machine.ChangeState(targetState.Node);
    }
}
