using SkiaSharp;

namespace Tessaroth.Desktop;

/// <summary>A way to get a frame into the window.</summary>
interface IScreen : IDisposable
{
    /// <summary>
    /// The canvas for the next frame, as large as the window is in pixels. Where the screen keeps its pixels, it holds the last
    /// frame until it changes size, so that only what changed need be drawn again.
    /// </summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present();
}
