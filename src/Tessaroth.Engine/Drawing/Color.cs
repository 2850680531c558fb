/*
 * Keeps a colour as four unchecked floats, so arithmetic can leave the range from 0 to 1 and
 * nothing is rounded until bytes are needed. ToByte then clamps and rounds, for ToSkia and ToHex
 * alike. The HSV conversions pass through SKColor, so they work in steps of 1/255.
 */
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value bypasses the constructor, so alpha is 0 here, not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    /// <param name="rgb">0xRRGGBB.</param>
    public static Color FromHex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <param name="hue">In turns; it wraps.</param>
    /// <param name="saturation">From 0 to 1.</param>
    /// <param name="value">From 0 to 1.</param>
    public static Color FromHsv(float hue, float saturation, float value) =>
        FromSkia(SKColor.FromHsv((hue - MathF.Floor(hue)) * 360, saturation * 100, value * 100));

    /// <summary>
    /// t is not clamped: beyond 0 to 1 the result overshoots.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Multiplies the opacity.</summary>
    public Color Fade(float factor) => this with { A = A * factor };

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        // Goes through bytes, so components are clamped and rounded first.
        ToSkia().ToHsv(out var hue, out var saturation, out var value);
        return (hue / 360, saturation / 100, value / 100);
    }

    /// <summary>"RRGGBBAA", as colour mark-up takes it.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    static Color FromSkia(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    /// <summary>
    /// The added half makes the cast round to nearest: 0.5 gives 128, and 1 gives 255.5, cut to
    /// 255.
    /// </summary>
    static byte ToByte(float component) => (byte)(Math.Clamp(component, 0, 1) * 255 + 0.5f);
}
