namespace Quillonmoor.Desktop;

/// <summary>Draws on the processor and copies each frame to the window: the fallback without OpenGL.</summary>
sealed unsafe class PlainSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* frame;
    SKSurface? surface;

    public string Name => "the plain window surface";
    public bool KeepsPixels => true;

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is not null && frame->w == size.Width && frame->h == size.Height)
            return surface.Canvas;
        Dispose();
        // Our own pixels, because the window's may be in any format and are freed whenever it is resized.
        frame = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        surface = SKSurface.Create(
            new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul),
            frame->pixels,
            frame->pitch
        );
        return surface.Canvas;
    }

    public void Present(bool verticalSync)
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
