using static SDL.SDL_EventType;

namespace Quillonmoor.Desktop;

/// <summary>Passes what happens to the window on to the run.</summary>
public sealed unsafe class WindowEvents(Run run, GameWindow window)
{
    bool quit;

    /// <summary>The player closed the window, the game was told to end, or the window or the display was lost.</summary>
    public bool QuitRequested => quit || X11Watch.Lost;

    /// <summary>Asks for the same end as closing the window. Safe from any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until an event is waiting or the time is up.</summary>
    public static void Wait(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(limit.TotalMilliseconds));

    /// <summary>Handles every waiting event.</summary>
    /// <returns>Whether any of them showed that the player is there.</returns>
    public bool Pump()
    {
        bool playerActed = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
            playerActed |= HandlePointer(e) || HandleKeyboard(e) || HandleWindow(e);
        return playerActed;
    }

    // SDL reports the first finger as a mouse too, so fingers only matter for pinching.
    bool HandlePointer(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                run.Input.Move(ToPixels(e.motion.x, e.motion.y));
                return true;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Press(ToPixels(e.button.x, e.button.y));
                return true;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Release(ToPixels(e.button.x, e.button.y));
                return true;
            case SDL_EVENT_MOUSE_WHEEL:
                run.Input.Move(ToPixels(e.wheel.mouse_x, e.wheel.mouse_y));
                run.Input.Wheel(Math.Abs(e.wheel.y) >= Math.Abs(e.wheel.x) ? e.wheel.y : -e.wheel.x);
                return true;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                run.Input.Touch((long)e.tfinger.fingerID, new Vector2(e.tfinger.x, e.tfinger.y) * window.Size);
                return true;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                run.Input.Touch((long)e.tfinger.fingerID, null);
                return true;
            default:
                return false;
        }
    }

    bool HandleKeyboard(in SDL_Event e)
    {
        if (e.Type == SDL_EVENT_TEXT_INPUT)
            run.Input.Type(e.text.GetText() ?? "");
        else if (e.Type == SDL_EVENT_KEY_DOWN && KeyFor(e.key) is { } key)
            run.Input.PressKey(key);
        else
            return false;
        return true;
    }

    bool HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quit = true;
                return true;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                run.SetPaused(true);
                return true;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                window.ForgetPixels();
                run.SetPaused(false);
                return true;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                window.ForgetPixels();
                run.Resize(window.Size);
                return true;
            default:
                return false;
        }
    }

    Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    static KeyCode? KeyFor(in SDL_KeyboardEvent e)
    {
        // Control with Alt is how some keyboards type characters such as "@".
        bool command =
            (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return e.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
            SDL_Keycode.SDLK_DELETE => KeyCode.Delete,
            SDL_Keycode.SDLK_LEFT => KeyCode.Left,
            SDL_Keycode.SDLK_RIGHT => KeyCode.Right,
            SDL_Keycode.SDLK_HOME => KeyCode.Home,
            SDL_Keycode.SDLK_END => KeyCode.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
            SDL_Keycode.SDLK_ESCAPE => KeyCode.Escape,
            SDL_Keycode.SDLK_APPLICATION or SDL_Keycode.SDLK_MENU => KeyCode.Menu,
            SDL_Keycode.SDLK_V when command => KeyCode.Paste,
            SDL_Keycode.SDLK_INSERT when (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => KeyCode.Paste,
            _ => null,
        };
    }
}
