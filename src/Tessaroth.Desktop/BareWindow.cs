using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

/// <summary>
/// A window opened and drawn into exactly as the game's is, with no engine behind it: what the machine can draw at best, to
/// measure the game against.
/// </summary>
public sealed unsafe class BareWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly IScreen screen;
    readonly SKRectI[] whole = new SKRectI[1];

    /// <exception cref="WindowException">There is no display, or no window to be had on it.</exception>
    public BareWindow(string title, int width, int height)
    {
        WindowHost.StartVideo(title);
        window = WindowHost.OpenWindow(title, (width, height), keepsPixels: false, out screen);
    }

    /// <summary>The canvas for the next frame, as large as the window is in pixels.</summary>
    public SKCanvas BeginFrame()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) { }

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        whole[0] = SKRectI.Create(size);
        return screen.BeginFrame(size, whole: true);
    }

    public void Present() => screen.Present(whole);

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
