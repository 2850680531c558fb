/*
 * Skia and SDL share one block of pixels here: SKSurface draws straight into the SDL surface's
 * memory, and Present copies all of it to the window whatever changed.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

/// <summary>Draws on the processor and copies the result to the window.</summary>
sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    SDL_Surface* frame;
    SKSurface? surface;

    public SKCanvas BeginFrame(SKSizeI size, bool whole)
    {
        if (surface == null || frame->w != size.Width || frame->h != size.Height)
        {
            // On the first frame both are still null, which the two releases accept.
            Dispose();
            frame = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Skia's BGRA byte order equals XRGB8888 on little-endian machines.
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), frame->pixels, frame->pitch);
        }

        return surface.Canvas;
    }

    // Each draw is rasterised as it is made.
    public void HandOver() { }

    public bool Present(IReadOnlyList<SKRectI> changed)
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
        return true;
    }

    public void Dispose()
    {
        // The Skia surface points into the frame's pixels, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
