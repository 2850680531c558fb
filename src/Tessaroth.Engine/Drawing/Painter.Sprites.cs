using SkiaSharp;

namespace Tessaroth.Engine;

public sealed partial class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Tells a picture drawn from the pages from one drawn alone, in a frame's digest.
    const ulong FromAPage = 0xA71A5;

    /// <summary>Stretches a sprite over an area. An additive one lightens what is under it, as a glow does.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color, bool additive = false) => Picture(sprite, area, area.Width, color, additive);

    /// <summary>Draws the sprite's outline filled with white.</summary>
    public void Silhouette(Sprite sprite, Rect area, float opacity)
    {
        Mix(Call.Silhouette);
        Picture(sprite, area, area.Width, Color.White.WithAlpha(opacity), additive: false, silhouette: true);
    }

    /// <summary>Stretches only the middle of a sprite; its <paramref name="border"/> keeps its natural size.</summary>
    public void Sliced(Sprite sprite, Rect area, Insets border, Color color)
    {
        // Drawn in nine parts, never from the pages, it keeps its pixels, and takes them back where the pages held it alone.
        var image = PictureOf(sprite, sprite.Size.X * pixelsPerUnit);
        if (sprite.Looked.Found.Raster is { } raster && image is not { IsTextureBacked: true })
            image = RasterCache.WantPixels(raster, keep: true);
        if (image == null)
        {
            if (sprite.Looked.Found.Raster != null)
                RasterCache.MissOne();
            return;
        }

        var scale = image.Width / sprite.Size.X;
        var middle = SKRectI.Round(new SKRect(
            border.Left * scale, border.Top * scale, image.Width - border.Right * scale, image.Height - border.Bottom * scale));
        var to = ToSkia(area);
        Mix(Call.Sliced);
        Mix(sprite);
        Mix(area);
        Mix(border.Left);
        Mix(border.Top);
        Mix(border.Right);
        Mix(border.Bottom);
        Cover(to);
        Canvas.Save();
        Canvas.Scale(1 / scale);
        var scaled = new SKRect(to.Left * scale, to.Top * scale, to.Right * scale, to.Bottom * scale);
        Canvas.DrawImageNinePatch(image, middle, scaled, SKFilterMode.Linear, PicturePaint(color, additive: false));
        Canvas.Restore();
    }

    /// <summary>Draws one of many sprites of changing size from a single bitmap, made for <paramref name="largestWidth"/>.</summary>
    public void Stamp(Sprite sprite, Vector2 center, float width, float largestWidth, float degrees, Color color, bool additive = false) =>
        Stamp(sprite, Rect.Centered(center, sprite.Size * (width / sprite.Size.X)), largestWidth, degrees, color, additive);

    /// <summary>As the other, stretched over an area and turned about its centre.</summary>
    public void Stamp(Sprite sprite, Rect area, float largestWidth, float degrees, Color color, bool additive = false)
    {
        Mix(Call.Turn);
        Mix(area.Center);
        Mix(degrees);
        var (cos, sin) = (MathF.Abs(MathF.Cos(degrees * MathF.PI / 180)), MathF.Abs(MathF.Sin(degrees * MathF.PI / 180)));
        var half = new Vector2(cos * area.Width + sin * area.Height, sin * area.Width + cos * area.Height) / 2;
        Cover(new SKRect(area.Center.X - half.X, -area.Center.Y - half.Y, area.Center.X + half.X, -area.Center.Y + half.Y));
        var outer = state;
        state = state with { Device = Turned(state.Device, area.Center, degrees) };
        Picture(sprite, Rect.Centered(Vector2.Zero, area.Size), largestWidth, color, additive, stamped: true);
        state = outer;
    }

    /// <summary>Writes a text centred on a point, at a multiple of the font's size.</summary>
    public void Text(BitmapFont font, ReadOnlySpan<char> text, Vector2 center, float scale, Color color)
    {
        Mix(Call.Glyphs);
        Mix((ulong)font.Serial);
        foreach (var character in text)
            Mix(character);
        Mix(center);
        Mix(scale);
        Mix(color * state.Tint);
        Cover(font.Draw(this, text, ToSkia(center), scale, pixelsPerUnit, color));
        Mix(font.ShownPixelsPerEm);
    }

    /// <summary>
    /// Where a <see cref="BitmapFont"/>'s sheet is drawn from for one text: the sheet goes onto the pages as a picture does, so that
    /// its characters join the pictures around them in one batch. Found once for all the text's characters, which would each find
    /// the same.
    /// </summary>
    /// <returns>The page and where the sheet is on it; null where it is drawn from the sheet itself.</returns>
    internal (SKImage Page, SKPoint At)? SheetPlace(SKImage sheet, SKSizeI size) =>
        !state.Gray && AtlasPages.Find(sheet, sheet, size, size.Width, stamped: true, layerCanvas ?? Target) is var (page, source, _, _, _, _)
            ? (page, source.Location)
            : null;

    /// <summary>One character of a <see cref="BitmapFont"/>: a cell of its sheet, drawn from the place that the text found.</summary>
    internal void Glyph(SKImage sheet, (SKImage Page, SKPoint At)? onPage, SKRect cell, SKRect place, Color own)
    {
        if (!state.Gray)
        {
            var (color, from) = (own * state.Tint, sheet);
            if (onPage is var (page, at))
                (from, cell) = (page, SKRect.Create(cell.Left + at.X, cell.Top + at.Y, cell.Width, cell.Height));
            if (TryBatch(from, cell, place, color, additive: false, isPage: onPage != null))
                return;
        }

        Canvas.DrawImage(sheet, cell, place, Smooth, PicturePaint(own, additive: false));
    }

    internal SKSizeI PixelsOf(Rect area) =>
        new(Math.Max(1, (int)MathF.Round(area.Width * pixelsPerUnit)), Math.Max(1, (int)MathF.Round(area.Height * pixelsPerUnit)));

    /// <summary>
    /// A bitmap that is drawn frame after frame, moved into a texture of its own where the canvas is the window's on the card, so that
    /// it is held there once, not as pixels and as the copy that the card's cache would keep of them; null elsewhere.
    /// </summary>
    internal SKImage? ToTexture(SKImage image) => RasterCache.ToTexture(image, layerCanvas ?? Target);

    /// <summary>Whether the canvas draws textures, as the window's does on the card; a canvas of pixels does not.</summary>
    internal bool DrawsTextures => RasterCache.TakesTextures(layerCanvas ?? Target);

    /// <summary>Copies a bitmap that was made for this very area, pixel for pixel.</summary>
    internal void Blit(SKImage image, Rect area)
    {
        Mix(Call.Blit);
        Mix(image);
        Mix(area);
        Cover(ToSkia(area));
        Canvas.DrawImage(image, ToSkia(area), SKSamplingOptions.Default, PicturePaint(Color.White, additive: false));
    }

    void Picture(Sprite sprite, Rect area, float rasterWidth, Color own, bool additive, bool silhouette = false, bool stamped = false)
    {
        var to = ToSkia(area);
        if (area.Width <= 0 || area.Height <= 0 || Rejects(to))
            return;

        // What pops in from nothing is drawn from its full-size bitmap, not from a new one in each frame. Where the atlas pages live
        // on the card, a small bitmap may be held there alone, with no pixels here.
        var image = PictureOf(sprite, rasterWidth * pixelsPerUnit * ZoomStep(state.Zoom), stamped);
        // Looked up just now, with the bitmap's size.
        if (sprite.Looked.Found is not { Raster: { } raster, Size: var size })
            return;
        var isMuchSmaller = area.Width * pixelsPerUnit * state.Zoom < size.Width * 0.33f;
        Mix(Call.Picture);
        Mix(sprite);
        Mix(area);
        Cover(to);

        var canvas = layerCanvas ?? Target;
        var width = area.Width * pixelsPerUnit * state.Zoom;
        if (!state.Gray && AtlasPages.Find(raster, image, size, width, stamped, canvas, whitened: silhouette) is var (page, source, inked, _, standsIn, wantsCopy))
        {
            // Without its pixels, it stands in at another scale, which the frame counts as a picture missed, or goes on without a copy,
            // until they are made again to place it.
            if (standsIn || wantsCopy)
                RasterCache.WantPixels(raster, keep: false);
            if (standsIn)
                RasterCache.MissOne();
            else if (image != null && AtlasPages.OnCard)
                RasterCache.DrawnFromPage(raster);

            // Every copy of a bitmap of one size shows the same pixels, on any page and at any place there, so the digest takes only
            // that it is drawn from a page, and the size it is sampled at: a picture copied next to its neighbours changes nothing
            // that a layer or the window's damage must draw again. A silhouette is a white copy of its own, which takes only the
            // opacity.
            var color = silhouette ? Color.White.WithAlpha((own * state.Tint).A) : own * state.Tint;
            Mix(FromAPage);
            Mix(source.Width, source.Height);
            Mix(color);
            Mix(additive ? 1ul : 0);
            if (TryBatch(page, source, to, color, additive, inked))
                return;
            if (image == null)
            {
                DrawAlone(page, source, to, own, additive, silhouette, Smooth);
                return;
            }
        }

        // Held on the pages alone, a gray picture, or a silhouette not placed as one yet, is drawn on its own from its place there; where
        // that is at another scale, it stands in until the pixels are made again. The digest takes the size that it is sampled at, so
        // that the window draws the picture again once the pixels have come.
        if (image == null)
        {
            if (AtlasPages.Held(raster, size, width, canvas) is var (held, from, standsInScale))
            {
                if (silhouette || standsInScale)
                    RasterCache.WantPixels(raster, keep: false);
                if (standsInScale)
                    RasterCache.MissOne();
                Mix(FromAPage);
                Mix(from.Width, from.Height);
                DrawAlone(held, from, to, own, additive, silhouette, Smooth);
                return;
            }

            // Its page was emptied since.
            if ((image = RasterCache.WantPixels(raster, keep: false)) == null)
            {
                RasterCache.MissOne();
                return;
            }
        }

        DrawAlone(image, source: null, to, own, additive, silhouette, isMuchSmaller ? Shrunk : Smooth);
    }

    // From the whole bitmap, or from a page's place, which is never sampled through levels of its own: the card's page has none, and
    // any made of it would not see the page's later writes.
    void DrawAlone(SKImage image, SKRect? source, SKRect to, Color own, bool additive, bool silhouette, SKSamplingOptions sampling)
    {
        var paint = PicturePaint(own, additive);
        if (silhouette)
            paint.ColorFilter = cache.Whiten;
        if (source is { } from)
            Canvas.DrawImage(image, from, to, sampling, paint);
        else
            Canvas.DrawImage(image, to, sampling, paint);
        Counts = Counts with { Alone = Counts.Alone + 1 };
    }

    // A layer is weighed, and drawn straight, for the frame's canvas, and takes the same pictures as it; one that takes a texture
    // cannot be painted on its page of pixels, and is drawn straight, as is one held on the atlas pages alone until its pixels,
    // which its page needs, are made again.
    SKImage? PictureOf(Sprite sprite, float pixelWidth, bool stamped = false)
    {
        var image = RasterOf(sprite, pixelWidth, layerCanvas ?? Target, stamped);
        if (isInLayer && image?.IsTextureBacked == true)
            layerIsPlain = false;
        if (isInLayer && image == null && sprite.Looked.Found.Raster is { IsOnPagesOnly: true } raster)
        {
            layerIsPlain = false;
            RasterCache.WantPixels(raster, keep: true);
        }

        return image;
    }

    static float ZoomStep(float zoom) => zoom switch
    {
        <= 1.6f => 1,
        <= 3 => 2,
        _ => 4,
    };

    SKPaint PicturePaint(Color own, bool additive)
    {
        var color = own * state.Tint;
        picture.Color = Color.White.WithAlpha(color.A).ToSkia();
        picture.ColorFilter = cache.Filter(color, state.Gray);
        picture.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        layerIsPlain &= !additive;
        Mix(color);
        Mix(state.Gray ? 1ul : 0);
        Mix(picture);
        return picture;
    }
}
