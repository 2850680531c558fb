using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

/// <summary>Draws with OpenGL.</summary>
sealed unsafe class GlScreen : IScreen
{
    const int StencilBits = 8;
    const long TextureBudgetBytes = 64 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlScreen(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        context.SetResourceCacheLimit(TextureBudgetBytes);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <returns>Null where OpenGL is not to be had.</returns>
    public static GlScreen? TryCreate(SDL_Window* window)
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
        return new GlScreen(window, glContext, context);
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (surface == null || target?.Size != size)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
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
        surface?.Dispose();
        target?.Dispose();
    }
}
