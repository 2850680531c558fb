using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>
/// Textures of the graphics card's own, which the atlas pages and the layers' page live in where the window draws with one: each page
/// is then held once, on the card, and only the places that gain a bitmap or a layer are written there.
/// </summary>
public interface IPageTextures
{
    /// <summary>A new texture. Only what is written to it is ever drawn.</summary>
    IPageTexture Create(int width, int height);

    /// <summary>Tells the renderer, after a frame's writes, that its state was changed behind its back.</summary>
    void EndWrites();
}

/// <summary>A texture of the card's that a page lives in.</summary>
public interface IPageTexture : IDisposable
{
    /// <summary>What draws the texture with the renderer's context; the same for the texture's whole life.</summary>
    SKImage Image { get; }

    /// <summary>
    /// Writes pixels into a rectangle of the texture, where no drawing that the renderer has yet to do reads them.
    /// </summary>
    void Write(SKPixmap pixels, SKPointI at);
}
