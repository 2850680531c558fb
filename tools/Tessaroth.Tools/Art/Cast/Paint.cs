/*
 * Holds the palette and derives further tones from it by arithmetic on packed red, green and blue
 * bytes. Lit and Shaded both go through Mix, which returns a new value and leaves the palette
 * entry as it was.
 */
using System.Globalization;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>A colour of the cast's palette, which knows its own lit and shaded tones.</summary>
readonly record struct Paint(int Rgb)
{
    public static readonly Paint
        Ink = new(0x1b1436), White = new(0xffffff), Snow = new(0xeef4ff), Cream = new(0xffefcf), Bone = new(0xf1e8d8),
        Skin = new(0xffd2ae), Tan = new(0xdd9f62), Brown = new(0xa2653c), Cocoa = new(0x6b4034), Sand = new(0xf0cf86),
        Red = new(0xee3f3b), Wine = new(0xa52447), Ember = new(0xf4502c), Orange = new(0xff8f2e), Gold = new(0xffbe26),
        Yellow = new(0xffe14d), Lime = new(0xaee648), Green = new(0x4cc443), Pine = new(0x248a55), Mint = new(0x86ecc4),
        Teal = new(0x22b8b0), Ice = new(0xaee9ff), Cyan = new(0x52d9fa), Blue = new(0x2c9cf4), Navy = new(0x3050b4),
        Lilac = new(0xd2aaff), Violet = new(0xa04ae8), Plum = new(0x62309f), Night = new(0x3d3670), Pink = new(0xff9dc2),
        Rose = new(0xf7568f), Steel = new(0xbac6df), Slate = new(0x7683a6), Coal = new(0x4b4560);

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the named colours it
    /// reads; above them it would pick up zeros, which are black.
    /// </summary>
    public static IReadOnlyList<Paint> Attributes { get; } = [Ember, Blue, Green, new(0xffcf2e), Violet];

    public string Hex => Rgb.ToString("x6", CultureInfo.InvariantCulture);

    public Paint Lit => Mix(new(0xfffbe6), 0.36);

    /// <summary>Shadows lean to violet rather than to black, which keeps them from looking dirty.</summary>
    public Paint Shaded => Mix(new(0x4a1f78), 0.3);

    public Paint Mix(Paint other, double share)
    {
        // A local function in a struct cannot reach the instance, hence the copy.
        var own = Rgb;
        // Keep share within 0 to 1, or a result can spill into the neighbouring channel. White.Lit
        // mixes green as 255 * 0.64 + 251 * 0.36 = 253.56, rounded to 254.
        int Channel(int shift) => (int)Math.Round((own >> shift & 255) * (1 - share) + (other.Rgb >> shift & 255) * share) << shift;
        return new(Channel(16) | Channel(8) | Channel(0));
    }

    public override string ToString() => "#" + Hex;
}
