/*
 * Sizes, places and paints one sprite. Setting Sprite goes through SetLayoutValue because the
 * measured size depends on it, while the other settings go through SetDrawnValue. Fitted turns the
 * node's rectangle and Fit into the picture's rectangle, and both ArrangeChildren and OnDraw use
 * it, so the raster is prepared at the width that is then drawn.
 */
namespace Tessaroth.Engine;

/// <summary>Shows a sprite, at its natural size unless it is given another. Without a sprite it shows nothing.</summary>
public class Image(Sprite? sprite = null) : Node
{
    public Image(string path) : this(Resources.Sprite(path)) { }

    public Sprite? Sprite { get; set => SetLayoutValue(ref field, value); } = sprite;

    public ImageFit Fit { get; set => SetDrawnValue(ref field, value); }

    public Insets SliceBorder { get; set => SetDrawnValue(ref field, value); }

    /// <summary>Lightens what is under it instead of covering it.</summary>
    public bool Additive { get; set => SetDrawnValue(ref field, value); }

    /// <summary>How far the picture is washed out to white, from 0 to 1.</summary>
    public float Flash { get; set => SetDrawnValue(ref field, value); }

    protected internal override bool CanShrink => false;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (Sprite == null)
            return Vector2.Zero;

        // A fixed width wins even over the available width; otherwise the width follows from a
        // fixed height, or is the natural one, and is capped. A 200 by 100 sprite with a fixed
        // height of 50 measures 100 by 50.
        var width = FixedWidth ?? Math.Min(availableWidth, FixedHeight * Sprite.Size.X / Sprite.Size.Y ?? Sprite.Size.X);
        return Sprite.Size * (width / Sprite.Size.X);
    }

    protected override void ArrangeChildren(Rect area)
    {
        base.ArrangeChildren(area);
        if (Stage.PreparesPictures && Sprite != null && Fit != ImageFit.Slice)
            RasterCache.Prepare(Sprite, Fitted(Sprite.Size).Width * Display.PixelSize.X / Display.Size.X);
    }

    protected override void OnDraw(Painter painter)
    {
        if (Sprite == null || Color.A <= 0)
            return;

        if (Fit == ImageFit.Slice)
        {
            painter.Sliced(Sprite, LocalRect, SliceBorder, Color);
            return;
        }

        var area = Fitted(Sprite.Size);
        painter.Sprite(Sprite, area, Color, Additive);
        // Scaled by the node's alpha, so the flash fades along with the picture.
        if (Flash > 0)
            painter.Silhouette(Sprite, area, Flash * Color.A);
    }

    Rect Fitted(Vector2 natural)
    {
        // For a 200 by 100 sprite in a 100 by 100 node the ratios are 0.5 and 1: Contain gives 100
        // by 50, Cover 200 by 100.
        var ratio = LocalRect.Size / natural;
        return Fit switch
        {
            ImageFit.Contain => Rect.Centered(Vector2.Zero, natural * Math.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Centered(Vector2.Zero, natural * Math.Max(ratio.X, ratio.Y)),
            _ => LocalRect,
        };
    }
}
