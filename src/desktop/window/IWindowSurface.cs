namespace Quillonmoor.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Whether the pixels outlast <see cref="Present"/>, for as long as the size stays.</summary>
    bool KeepsPixels { get; }

    /// <summary>The canvas of the next frame; it is good until <see cref="Present"/>.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present(bool verticalSync);
}
