namespace Quillonmoor.Desktop;

/// <summary>The game's window. Sizes and positions are in real pixels, also on a high-density screen.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    public const string Title = "Quillonmoor";
    public static readonly SKSizeI MinimumSize = new(180, 320);

    /// <summary>A driver may replace its buffer a frame or two after the window has changed.</summary>
    public const int FramesToSettle = 3;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    int framesUndisturbed;

    /// <exception cref="LaunchException">The desktop refused the window.</exception>
    public GameWindow(SKSizeI size)
    {
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        GlSurface.RequestFormat();
        window = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.Open(window) is { } gl)
        {
            surface = gl;
        }
        else
        {
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
            if (window is null)
                throw new LaunchException($"The window could not be opened: {SDL_GetError()}");
            surface = new PlainSurface(window);
        }
        SDL_SetWindowMinimumSize(window, MinimumSize.Width, MinimumSize.Height);
        X11Watch.Watch(window);
    }

    public string Renderer => surface.Name;
    public bool VerticalSync { get; set; }

    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(Vector2.One, new(width, height));
        }
    }

    public SKRect? SafeArea
    {
        get
        {
            SDL_Rect area;
            float density = PixelDensity;
            return SDL_GetWindowSafeArea(window, &area)
                ? SKRect.Create(area.x * density, area.y * density, area.w * density, area.h * density)
                : null;
        }
    }

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public bool TextInputActive
    {
        get => SDL_TextInputActive(window);
        set => _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>Pixels per unit of the positions that events carry.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    public void OpenLink(Uri address)
    {
        // The system's opener gets the address as one argument; no command line is ever built from it.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address.GetLeftPart(UriPartial.Path)}: {SDL_GetError()}");
    }

    /// <summary>Draws a run's frame and shows it.</summary>
    public void Show(Run run)
    {
        run.Draw(Begin(), holdsLastFrame: surface.KeepsPixels && framesUndisturbed == FramesToSettle);
        surface.Present(VerticalSync);
        framesUndisturbed = Math.Min(framesUndisturbed + 1, FramesToSettle);
    }

    /// <summary>Shows a frame that is no run's.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        draw(Begin());
        surface.Present(VerticalSync);
        ForgetPixels();
    }

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(
            new(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul),
            icon->pixels,
            icon->pitch
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        X11Watch.Forget();
        surface.Dispose();
        SDL_DestroyWindow(window);
    }

    /// <summary>Has the next frames painted whole.</summary>
    internal void ForgetPixels() => framesUndisturbed = 0;

    SKCanvas Begin()
    {
        var size = Size;
        return surface.Begin(new((int)size.X, (int)size.Y));
    }
}
