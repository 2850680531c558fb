using SDL;
using SkiaSharp;
using Tessaroth.Engine;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

/// <summary>Draws with OpenGL.</summary>
sealed unsafe class GlScreen : IScreen
{
    const int StencilBits = 8;

    // What Skia keeps of the textures that it makes: pictures drawn alone from their pixels, a layer in the frame that paints it. The
    // atlas pages, the layers' page, a large picture's texture and a backcloth's painting are textures of our own, outside it. At 8 MB a crowded battle makes textures again in every
    // frame; 16 held a few megabytes more at the peak than 12, for frames no faster.
    const long TextureBudgetBytes = 12 << 20;

    // The driver keeps about a megabyte for each compiled program. The battle and the lobby draw as fast with 16 as with 32; with 8
    // they compile programs again and again.
    const int ProgramsKept = 16;

    // Skia's glyph atlas grows by pages of a size set by this, up to four; by default its first page alone is 4 MB.
    const int GlyphAtlasBytes = 2 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRContext context;
    readonly bool keepsPixels;
    readonly delegate* unmanaged<void> glFlush;
    readonly SubBufferCopy? subBuffer;
    GRBackendRenderTarget? target;
    SKSurface? surface, kept;
    bool isKeptFrame, isNewSize;

    GlScreen(SDL_Window* window, SDL_GLContextState* glContext, GRContext context, bool keepsPixels)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        this.keepsPixels = keepsPixels;
        subBuffer = keepsPixels ? SubBufferCopy.TryCreate(window) : null;
        // Skia's interface takes no context without it.
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        context.SetResourceCacheLimit(TextureBudgetBytes);
        Sprite.KeepTexturesIn(context);
        var pages = GlPages.TryCreate(context);
        AtlasPages.KeepOnCard(pages);
        Painter.KeepLayersOnCard(pages);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <param name="keepsPixels">
    /// Whether a frame drawn in part keeps the last frame's pixels elsewhere: what the back buffer holds after a swap cannot be
    /// relied on. Where the driver can show parts of the back buffer without a swap, the back buffer itself keeps them and only
    /// the changed places go to the window; elsewhere each such frame is drawn into a texture of its own, which then goes to
    /// the window whole.
    /// </param>
    /// <returns>Null where OpenGL is not to be had.</returns>
    public static GlScreen? TryCreate(SDL_Window* window, bool keepsPixels)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext == null)
            return null;

        // Under GLX every name resolves to something, and Skia would call what it took for EGL.
        var counts = GlCalls.IsCounting;
        var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0
            : counts ? GlCalls.Entry(name, SDL_GL_GetProcAddress(name))
            : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions, new GRContextOptions { RuntimeProgramCacheSize = ProgramsKept, GlyphCacheTextureMaximumBytes = GlyphAtlasBytes }) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        // The frame loop keeps its own pace too, so this may fail.
        SDL_GL_SetSwapInterval(1);
        return new GlScreen(window, glContext, context, keepsPixels);
    }

    public SKCanvas BeginFrame(SKSizeI size, bool whole)
    {
        if (surface == null || target?.Size != size)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            if (keepsPixels && subBuffer == null)
                kept = SKSurface.Create(context, false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            isNewSize = true;
        }

        isKeptFrame = keepsPixels && !whole;
        return (isKeptFrame && kept != null ? kept : surface).Canvas;
    }

    // Skia's flush only issues its commands. A software rasteriser starts on them when OpenGL is flushed too, and works on threads
    // of its own meanwhile.
    public void HandOver()
    {
        context.Flush();
        glFlush();
    }

    // A frame drawn whole is swapped to the window, after which the back buffer holds nothing to draw on.
    public bool Present(IReadOnlyList<SKRectI> changed)
    {
        // The driver may take the window's new size for the back buffer only at a swap: until then a copy would reach past it.
        if (isKeptFrame && subBuffer != null && target != null && !isNewSize)
        {
            context.Flush();
            subBuffer.Show(changed, target.Height);
            return true;
        }

        if (isKeptFrame && kept != null && surface != null)
        {
            using var frame = kept.Snapshot();
            surface.Canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default);
        }

        context.Flush();
        SDL_GL_SwapWindow(window);
        isNewSize = false;
        return isKeptFrame && kept != null;
    }

    public void Dispose()
    {
        Sprite.KeepTexturesIn(null);
        AtlasPages.KeepOnCard(null);
        Painter.KeepLayersOnCard(null);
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
