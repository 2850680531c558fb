using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

/// <summary>Draws with OpenGL.</summary>
sealed unsafe class GlScreen : IScreen
{
    const int StencilBits = 8;
    const long TextureBudgetBytes = 24 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRContext context;
    readonly bool keepsPixels;
    GRBackendRenderTarget? target;
    SKSurface? surface, kept;
    bool isKeptFrame;

    GlScreen(SDL_Window* window, SDL_GLContextState* glContext, GRContext context, bool keepsPixels)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        this.keepsPixels = keepsPixels;
        context.SetResourceCacheLimit(TextureBudgetBytes);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <param name="keepsPixels">
    /// Whether each frame is drawn into a texture of its own, which then goes to the window: what the window shows after a swap
    /// cannot be relied on, and this can.
    /// </param>
    /// <returns>Null where OpenGL is not to be had.</returns>
    public static GlScreen? TryCreate(SDL_Window* window, bool keepsPixels)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext == null)
            return null;

        // Under GLX every name resolves to something, and Skia would call what it took for EGL.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        // The frame loop keeps its own pace too, so this may fail.
        SDL_GL_SetSwapInterval(1);
        return new GlScreen(window, glContext, context, keepsPixels);
    }

    public bool KeepsWholeFrames => kept == null;

    /// <summary>What draws on the graphics card, where textures that outlive a frame are made.</summary>
    public GRContext Context => context;

    public SKCanvas BeginFrame(SKSizeI size, bool whole)
    {
        if (surface == null || target?.Size != size)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            if (keepsPixels)
                kept = SKSurface.Create(context, false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        isKeptFrame = kept != null && !whole;
        return (isKeptFrame ? kept! : surface).Canvas;
    }

    public void Present()
    {
        if (isKeptFrame && kept != null && surface != null)
        {
            using var frame = kept.Snapshot();
            surface.Canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default);
        }

        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    void ReleaseSurface()
    {
        kept?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        (kept, surface, target) = (null, null, null);
    }
}
