/*
 * Draws the basic shapes and the styled box. Each drawing call mixes its kind and geometry into
 * the running signature, reports its bounds to Cover, then draws on Canvas; the damage tracking
 * compares both between frames, so a value that alters pixels but is not mixed in could leave old
 * ones on screen. Coordinates here have Y upwards and Skia's run downwards, so heights are negated
 * on the way. Box layers its lip, face, gloss and outline through RoundRect, while lines through
 * points and polygons share Path.
 */
using SkiaSharp;

namespace Tessaroth.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// How far down the face the gloss ends, as a share of its height: on a face 100 high, 42 below
    /// its top.
    /// </summary>
    const float GlossHeight = 0.42f;

    public void Rectangle(Rect area, Color color, float radius = 0) => RoundRect(area, radius, Fill(color));

    public void Circle(Vector2 center, float radius, Color color)
    {
        Mix(Call.Circle);
        Mix(center);
        Mix(radius);
        Cover(new SKRect(center.X - radius, -center.Y - radius, center.X + radius, -center.Y + radius));
        Canvas.DrawCircle(ToSkia(center), radius, Fill(color));
    }

    public void Ellipse(Rect area, Color color)
    {
        Mix(Call.Oval);
        Mix(area);
        Cover(ToSkia(area));
        Canvas.DrawOval(ToSkia(area), Fill(color));
    }

    /// <summary>Part of a circle's line, anticlockwise from <paramref name="fromDegrees"/>; 0 is to the right.</summary>
    public void Arc(Vector2 center, float radius, float fromDegrees, float sweepDegrees, float width, Color color)
    {
        Mix(Call.Arc);
        Mix(center);
        Mix(radius);
        Mix(fromDegrees);
        Mix(sweepDegrees);
        // Covers the whole circle, whatever the sweep, which spares working out the ends.
        Cover(ToSkia(Rect.Centered(center, new Vector2(radius * 2))), width);
        // Skia's angles run clockwise, so both are negated: 90, upwards here, becomes -90.
        Canvas.DrawArc(ToSkia(Rect.Centered(center, new Vector2(radius * 2))), -fromDegrees, -sweepDegrees, false, Stroke(color, width));
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        Mix(Call.Line);
        Mix(from);
        Mix(to);
        Cover(new SKRect(MathF.Min(from.X, to.X), -MathF.Max(from.Y, to.Y), MathF.Max(from.X, to.X), -MathF.Min(from.Y, to.Y)), width);
        Canvas.DrawLine(ToSkia(from), ToSkia(to), Stroke(color, width));
    }

    /// <summary>A line through the points, with round corners and ends.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color) => Path(points, close: false, Stroke(color, width));

    public void Polygon(ReadOnlySpan<Vector2> points, Color color) => Path(points, close: true, Fill(color));

    /// <summary>Draws a box, its face pushed down onto its lip by <paramref name="sink"/>, from 0 to 1.</summary>
    public void Box(Rect area, Box style, Color color, float sink = 0)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // With an area from 0 to 50 and a lip of 6, the face spans 6 to 50 and the lip 0 to 44. A
        // sink of 1 lays the face exactly over the lip, so the lip must be drawn first.
        var face = area.Deflate(new Insets(0, 0, 0, style.LipHeight));
        if (style.LipHeight > 0)
        {
            var lip = face.Offset(0, -style.LipHeight);
            Gradient(lip, style, style.Lip * color, style.Lip * color);
            Outline(lip, style, color);
            face = face.Offset(0, -style.LipHeight * sink);
        }

        Gradient(face, style, style.Top * color, style.Bottom * color);
        if (style.Gloss > 0)
            Gloss(face, style, color);
        Outline(face, style, color);
    }

    void Gradient(Rect area, Box style, Color top, Color bottom)
    {
        // The fill ends under the middle of the outline, or its edge would show as a fringe.
        var inset = style.OutlineWidth / 2;
        var radius = style.Radius - inset;
        if (top == bottom)
        {
            if (top.A > 0)
                RoundRect(area.Inflate(-inset), radius, Fill(top));
            return;
        }

        // The stops keep their colours' own alpha, because Skia multiplies a shader by the paint's
        // alpha, which Shade(White) sets below.
        var (from, to) = (Shade(top).WithAlpha(top.ToSkia().Alpha), Shade(bottom).WithAlpha(bottom.ToSkia().Alpha));
        fill.Color = Shade(Color.White);
        fill.Shader = cache.Gradient(from, to, -area.Top, -area.Y);
        Mix((ulong)(uint)from << 32 | (uint)to);
        Mix(area.Top);
        Mix(area.Y);
        Mix(fill);
        RoundRect(area.Inflate(-inset), radius, fill);
        // The paint is a shared field: a shader left on it would colour later fills drawn with it.
        fill.Shader = null;
    }

    void Gloss(Rect face, Box style, Color color)
    {
        var inset = style.OutlineWidth + Math.Min(10, face.Height * 0.06f);
        var side = inset + Math.Min(style.Radius, face.Height / 2) * 0.15f;
        var shine = face.Deflate(new Insets(side, inset, side, face.Height * (1 - GlossHeight)));
        Rectangle(shine, color.Fade(style.Gloss), style.Radius * 0.6f);
    }

    void Outline(Rect area, Box style, Color color)
    {
        // A stroke straddles its path, so moving in by half its width puts its outer edge on the
        // area's.
        var half = style.OutlineWidth / 2;
        if (half > 0)
            RoundRect(area.Inflate(-half), style.Radius - half, Stroke(style.Outline * color, style.OutlineWidth));
    }

    void RoundRect(Rect area, float radius, SKPaint paint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        // The empty areas turned away above keep the upper limit positive. A radius of 15 on 40 by
        // 20 becomes 10, and a negative one 0.
        radius = Math.Clamp(radius, 0, Math.Min(area.Width, area.Height) / 2);
        Mix(Call.RoundRect);
        Mix(area);
        Mix(radius);
        Cover(ToSkia(area), paint.IsStroke ? paint.StrokeWidth : 0);
        Canvas.DrawRoundRect(ToSkia(area), radius, radius, paint);
    }

    void Path(ReadOnlySpan<Vector2> points, bool close, SKPaint paint)
    {
        if (points.Length < 2)
            return;

        Mix(Call.Path);
        foreach (var point in points)
            Mix(point);
        // Tells a closed shape from an open one through the same points.
        Mix(close ? 1ul : 0);
        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        Cover(new SKRect(low.X, -high.Y, high.X, -low.Y), paint.IsStroke ? paint.StrokeWidth : 0);
        using var builder = new SKPathBuilder();
        builder.MoveTo(ToSkia(points[0]));
        foreach (var point in points[1..])
            builder.LineTo(ToSkia(point));
        if (close)
            builder.Close();
        using var path = builder.Detach();
        Canvas.DrawPath(path, paint);
    }
}
