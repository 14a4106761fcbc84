namespace Quillonmoor.Screens;

/// <summary>Asks for the full frame rate only while the pointer is held. The host decides when to honour the low one.</summary>
public sealed class PowerManager(bool _enableVSync = true) : Singleton<PowerManager>
{
    protected override void OnFrame()
    {
        var screen = Run.Screen;
        (screen.VerticalSync, screen.TargetFrameRate, screen.RenderInterval) = Run.Input.IsHeld
            ? (_enableVSync, 60, 0)
            : (false, 30, 2);
    }
}
