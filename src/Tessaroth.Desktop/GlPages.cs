/*
 * Creates OpenGL textures, uploads pixels to them and wraps each as an SKImage that the renderer
 * can draw. Create and Page.Write both pass through BeginUnpacking, which opens a batch by saving
 * the bound unpack buffer; EndWrites closes it, restoring that buffer and telling the renderer
 * what changed. Several writes can share a batch, so EndWrites must follow the last of them before
 * the renderer draws again. Create closes the batch itself, including one that earlier writes had
 * opened.
 */
using SkiaSharp;
using Tessaroth.Engine;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

/// <summary>
/// The atlas pages and the layers' page as textures of the window's OpenGL context, made and written through the driver's own
/// entries. The renderer is told afterwards which of its state they changed.
/// </summary>
sealed unsafe class GlPages : IPageTextures
{
    const uint Texture2D = 0x0DE1, Rgba = 0x1908, Bgra = 0x80E1, Rgba8 = 0x8058, UnsignedByte = 0x1401;
    const uint MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601, MaxLevel = 0x813D;
    const uint WrapS = 0x2802, WrapT = 0x2803, ClampToEdge = 0x812F;
    const uint UnpackRowLength = 0x0CF2, UnpackSkipRows = 0x0CF3, UnpackSkipPixels = 0x0CF4, UnpackAlignment = 0x0CF5;
    const uint PixelUnpackBuffer = 0x88EC, PixelUnpackBufferBinding = 0x88EF;

    readonly GRContext context;
    readonly delegate* unmanaged<int, uint*, void> genTextures;
    readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    readonly delegate* unmanaged<uint, uint, void> bindTexture;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D;
    readonly delegate* unmanaged<uint, uint, int, void> texParameteri;
    readonly delegate* unmanaged<uint, int, void> pixelStorei;
    readonly delegate* unmanaged<uint, uint, void> bindBuffer;
    readonly delegate* unmanaged<uint, int*, void> getIntegerv;

    // The pixel buffer that the renderer had bound for unpacking when the frame's writes began, or -1 outside them.
    int unpackBuffer = -1;

    GlPages(GRContext context)
    {
        this.context = context;
        genTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");
        texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexImage2D");
        texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexSubImage2D");
        texParameteri = (delegate* unmanaged<uint, uint, int, void>)SDL_GL_GetProcAddress("glTexParameteri");
        pixelStorei = (delegate* unmanaged<uint, int, void>)SDL_GL_GetProcAddress("glPixelStorei");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindBuffer");
        getIntegerv = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
    }

    /// <summary>Must be called with the window's context current.</summary>
    /// <returns>Null where the driver lacks an entry that the pages need.</returns>
    public static GlPages? TryCreate(GRContext context)
    {
        // The constructor stores whatever the lookups return, nulls included. This is the one
        // check, as later calls go through the pointers without testing them.
        var pages = new GlPages(context);
        return pages.genTextures == null || pages.deleteTextures == null || pages.bindTexture == null || pages.texImage2D == null
            || pages.texSubImage2D == null || pages.texParameteri == null || pages.pixelStorei == null || pages.bindBuffer == null
            || pages.getIntegerv == null
            ? null
            : pages;
    }

    public IPageTexture Create(int width, int height)
    {
        uint name;
        genTextures(1, &name);
        bindTexture(Texture2D, name);
        BeginUnpacking();
        // With no unpack buffer bound, a null pointer reserves storage without filling it, so the
        // contents are undefined until written. With one bound, null would mean offset 0 in that
        // buffer.
        texImage2D(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, null);
        texParameteri(Texture2D, MinFilter, (int)Linear);
        texParameteri(Texture2D, MagFilter, (int)Linear);
        // Only level 0 gets storage, so sampling is limited to it.
        texParameteri(Texture2D, MaxLevel, 0);
        texParameteri(Texture2D, WrapS, (int)ClampToEdge);
        texParameteri(Texture2D, WrapT, (int)ClampToEdge);
        // The renderer has to learn of the changed bindings before it is handed the texture.
        EndWrites();
        using var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, name, Rgba8));
        // FromTexture only borrows the texture: deleting it stays our task, here on failure and
        // otherwise in Page.Dispose.
        var image = SKImage.FromTexture(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (image == null)
        {
            deleteTextures(1, &name);
            throw new InvalidOperationException("The renderer did not take a texture of its own context.");
        }

        return new Page(this, name, image);
    }

    public void EndWrites()
    {
        // Zero is a real saved value, meaning that no buffer was bound, so only a negative one
        // marks a closed batch. Calling this with nothing open does nothing.
        if (unpackBuffer < 0)
            return;
        pixelStorei(UnpackRowLength, 0);
        bindBuffer(PixelUnpackBuffer, (uint)unpackBuffer);
        unpackBuffer = -1;
        // The buffer binding was put back by hand; the texture binding and pixel store settings
        // were not, so the renderer is made to forget what it assumed of them.
        context.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
    }

    // Pixels come from memory, not from a buffer that the renderer may have left bound.
    void BeginUnpacking()
    {
        // Only the first write of a batch may save the binding. If the renderer had buffer 7
        // bound, the first call saves 7 and binds 0; saving again would record 0 and lose the 7.
        if (unpackBuffer >= 0)
            return;
        int bound;
        getIntegerv(PixelUnpackBufferBinding, &bound);
        unpackBuffer = bound;
        bindBuffer(PixelUnpackBuffer, 0);
        pixelStorei(UnpackAlignment, 4);
        pixelStorei(UnpackSkipRows, 0);
        pixelStorei(UnpackSkipPixels, 0);
    }

    void Write(uint name, SKPixmap pixels, SKPointI at)
    {
        // An unsupported colour type throws here, before any OpenGL state is touched.
        var format = pixels.ColorType switch
        {
            SKColorType.Rgba8888 => Rgba,
            SKColorType.Bgra8888 => Bgra,
            _ => throw new ArgumentException($"A page takes 8-bit pixels, not {pixels.ColorType}.", nameof(pixels)),
        };
        BeginUnpacking();
        bindTexture(Texture2D, name);
        // OpenGL counts the row length in pixels: 1024 bytes a row at 4 bytes a pixel gives 256,
        // even where the pixmap is narrower. It is set for each write because strides can differ.
        pixelStorei(UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        texSubImage2D(Texture2D, 0, at.X, at.Y, pixels.Width, pixels.Height, format, UnsignedByte, (void*)pixels.GetPixels());
    }

    sealed class Page(GlPages pages, uint name, SKImage image) : IPageTexture
    {
        /// <summary>
        /// A mutable copy of the parameter, set to 0 once deleted so that a second Dispose does
        /// nothing.
        /// </summary>
        uint name = name;

        public SKImage Image { get; } = image;

        public void Write(SKPixmap pixels, SKPointI at) => pages.Write(name, pixels, at);

        public void Dispose()
        {
            if (name == 0)
                return;
            // The image refers to the texture, so it is released before the texture is deleted.
            Image.Dispose();
            var deleted = name;
            pages.deleteTextures(1, &deleted);
            name = 0;
        }
    }
}
