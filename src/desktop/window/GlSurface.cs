using System.Runtime.InteropServices;

namespace Quillonmoor.Desktop;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>
    /// Text of a fair size is drawn from outlines kept as distance fields, which serve at any size. Otherwise a popup
    /// that springs open would have every glyph of its text rendered afresh for each frame of the spring.
    /// </summary>
    static readonly SKSurfaceProperties GlyphsForAnySize = new(
        SKSurfacePropsFlags.UseDeviceIndependentFonts,
        SKPixelGeometry.Unknown
    );

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI size;
    bool? synced;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
    }

    public string Name => "OpenGL";

    /// <summary>A graphics card swaps its buffers. The software renderer has only one, and copies it to the window.</summary>
    public bool KeepsPixels { get; } = RendererName().StartsWith("llvmpipe", StringComparison.Ordinal);

    /// <summary>Says what the back buffer must be like; call it before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <returns>None when the machine has no usable OpenGL.</returns>
    public static GlSurface? Open(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        // GLX answers every name, EGL's too, with an address that crashes when called.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlSurface(window, gl, context);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (canvas is not null && size == this.size)
            return canvas;
        this.size = size;
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(
            size.Width,
            size.Height,
            0,
            StencilBits,
            new GRGlFramebufferInfo(0, Rgba8)
        );
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, GlyphsForAnySize);
        return canvas = surface.Canvas;
    }

    public void Present(bool verticalSync)
    {
        if (synced != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        synced = verticalSync;
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    static string RendererName()
    {
        const uint Renderer = 0x1f01;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(Renderer)) ?? "";
    }
}
