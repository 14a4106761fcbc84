namespace Quillonmoor.Desktop;

/// <summary>The connection to the desktop, which must outlive every window and the sound output.</summary>
public sealed unsafe class Display : IDisposable
{
    // Room for the title bar, which the usable bounds do not take off.
    const int FrameAllowance = 64;

    /// <exception cref="LaunchException">There is no display.</exception>
    public Display()
    {
        SDL_SetAppMetadata(GameWindow.Title, (string?)null, "com.tovrane.quillonmoor");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // While a button is held the mouse is ours, so a release outside the window still arrives.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        // Merely probing for a Wayland that is not there prints errors.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on.");
    }

    /// <summary>The largest 9:16 window that fits the screen.</summary>
    public SKSizeI TallestPortrait
    {
        get
        {
            SDL_Rect usable;
            if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
                return new(540, 960);
            int unit = Math.Max(
                GameWindow.MinimumSize.Width / 9,
                Math.Min(usable.w / 9, (usable.h - FrameAllowance) / 16)
            );
            return new(9 * unit, 16 * unit);
        }
    }

    public void Dispose()
    {
        // Xlib ends the process when it cannot say goodbye to a server that is gone; the system closes the rest.
        if (!X11Watch.DisplayLost)
            SDL_Quit();
    }
}
