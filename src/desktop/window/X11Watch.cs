using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillonmoor.Desktop;

/// <summary>
/// Turns a window destroyed by another program, or an X server that goes away, into the same quit as a close. Left
/// alone, Xlib ends the process on the first error about the vanished window, or on the lost connection, and the
/// quit save never happens.
/// </summary>
static unsafe class X11Watch
{
    const string Library = "libX11.so.6";
    const int DestroyNotify = 17;

    // Xlib's handlers are process-wide, and so is what they note; they may be called on any thread that talks to X.
    static nint window;
    static int windowLost;
    static int displayLost;

    /// <summary>Whether the window or the display went away under the game, which then ends as if it were closed.</summary>
    public static bool Lost => WindowLost || DisplayLost;

    /// <summary>Whether the X server went away, after which nothing may be asked of it, not even to disconnect.</summary>
    public static bool DisplayLost => Volatile.Read(ref displayLost) != 0;

    static bool WindowLost => Volatile.Read(ref windowLost) != 0;

    /// <summary>
    /// The X window behind the game's, asked for each time: SDL replaces it when it changes how it draws, and the
    /// one it let go is destroyed too. None once the window is closed.
    /// </summary>
    static nuint WindowId
    {
        get
        {
            var watched = (SDL_Window*)Volatile.Read(ref window);
            return watched is null
                ? 0
                : (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(watched), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        }
    }

    /// <summary>Watches the game's window, until <see cref="Forget"/>; does nothing on a desktop other than X.</summary>
    public static void Watch(SDL_Window* gameWindow)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Library, out var xlib))
            return;
        Volatile.Write(ref window, (nint)gameWindow);
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(gameWindow),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            0
        );

        SDL_SetX11EventHook(&OnEvent, 0);
        if (NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setErrorHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)setErrorHandler)(&OnError);
        // The exit handler came with libX11 1.7; without it a lost display still ends the process, as before.
        if (
            display != 0
            && NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out var setIOErrorHandler)
            && NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExitHandler)
        )
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setIOErrorHandler)(&OnConnectionLost);
            ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(
                display,
                &StayAfterConnectionLost,
                0
            );
        }
    }

    /// <summary>Lets the window go before it is destroyed, which is then no loss.</summary>
    public static void Forget() => Volatile.Write(ref window, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint userData, nint xEvent)
    {
        var destroyed = (XDestroyWindowEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == WindowId)
            LoseWindow();
        return true;
    }

    // Requests already on their way about the destroyed window fail, and so do those of the teardown.
    [UnmanagedCallersOnly]
    static int OnError(nint display, XErrorEvent* error)
    {
        if (Lost)
            return 0;
        if (error->ResourceId == WindowId)
            LoseWindow();
        else
            Log.Warning(
                $"X refused request {error->RequestCode}.{error->MinorCode} with error {error->ErrorCode} on resource {error->ResourceId:x}"
            );
        return 0;
    }

    /// <summary>
    /// Only notes the loss: the loop looks for it. An event pushed now would wake the loop through another connection
    /// to the same dead server, whose exit handler is still Xlib's own.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnConnectionLost(nint display)
    {
        if (Interlocked.Exchange(ref displayLost, 1) == 0)
            Log.Info("The connection to the display was lost");
        return 0;
    }

    /// <summary>Returning leaves the connection dead, so that every later call on it fails at once.</summary>
    [UnmanagedCallersOnly]
    static void StayAfterConnectionLost(nint display, nint userData) { }

    static void LoseWindow()
    {
        if (Interlocked.Exchange(ref windowLost, 1) != 0)
            return;
        Log.Info("The window was destroyed from outside");
        WindowEvents.RequestQuit();
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XDestroyWindowEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
    }
}
