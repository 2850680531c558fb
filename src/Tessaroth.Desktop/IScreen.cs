using SkiaSharp;

namespace Tessaroth.Desktop;

/// <summary>A way to get a frame into the window.</summary>
interface IScreen : IDisposable
{
    /// <summary>The canvas for the next frame, as large as the window is in pixels.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present();
}
