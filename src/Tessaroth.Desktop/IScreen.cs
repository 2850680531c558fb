using SkiaSharp;

namespace Tessaroth.Desktop;

/// <summary>A way to get a frame into the window.</summary>
interface IScreen : IDisposable
{
    /// <summary>
    /// The canvas for the next frame, as large as the window is in pixels. For a frame drawn in part, it holds the last frame that
    /// it kept, until the window changes size; a frame drawn whole may go straight to the window.
    /// </summary>
    SKCanvas BeginFrame(SKSizeI size, bool whole);

    /// <summary>Starts the renderer on what is drawn of the frame so far, while the rest of it is drawn.</summary>
    void HandOver();

    /// <summary>Shows the frame.</summary>
    /// <param name="changed">Where it differs from the frame shown last, in pixels; a screen may show more.</param>
    /// <returns>Whether the frame is kept for the next one drawn in part to draw on; if not, that one must be drawn whole.</returns>
    bool Present(IReadOnlyList<SKRectI> changed);
}
