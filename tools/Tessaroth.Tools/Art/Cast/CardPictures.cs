/*
 * Turns a character's drawing function into finished SVG text, and draws the frames, icons,
 * wildcards and backgrounds that belong to cards. Each method fills a new Sketch from back to
 * front and ends in ToSvg, which takes the pixel size, the left and top edge of the view, and the
 * pixels per drawing unit. Sketch calls change the sketch in place, which is why the loops can
 * drop their results. Attribute and rarity serve as indexes into the paint and mark tables, so a
 * number outside them throws.
 */
using static Tessaroth.Tools.Art.Cast.Outline;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>Presents a character as a portrait or an illustration, and draws the frames and grounds that go with cards.</summary>
static class CardPictures
{
    const int FaceSize = 256;
    /// <summary>
    /// These values are also indexes into RarityPaints; rarity 0 is the plain one without a name.
    /// </summary>
    const int Rare = 1, Epic = 2, Legendary = 3;

    static readonly Paint[] RarityPaints = [Steel, new(0x39defa), new(0xd77cf1), new(0xffb014)];

    /// <summary>
    /// Positions lie around x 0, y 100, the middle of a figure. Order matters: Face and
    /// Illustration take the first rarity * 3, so 0, 3, 6 or all 9, and a new entry at the front
    /// would show on the lower rarities.
    /// </summary>
    static readonly (double X, double Y, double Size)[] Sparkles =
        [(-78, 44, 7), (84, 150, 5), (76, 26, 6), (-88, 128, 5), (-52, 16, 4), (92, 86, 4), (-90, 78, 4), (40, 10, 4), (-80, 176, 5)];

    /// <summary>
    /// Indexed by attribute, in the same order as CastCommand's casts: fire, water, wind, light,
    /// dark.
    /// </summary>
    static readonly (string Outline, string Glyph)[] AttributeMarks =
    [
        (Ellipse(0, 0, 27, 27), "M0 17C-16 17 -16 2 -9 -7L-5 -1Q-6 -13 3 -20Q3 -10 10 -3C16 6 13 17 0 17Z"),
        ("M0 -29C10 -17 25 -8 25 7C25 35 -25 35 -25 7C-25 -8 -10 -17 0 -29Z", "M-15 6Q-8 -2 0 4T15 3V10Q8 18 0 11T-15 13Z"),
        ("M26 -26V0Q26 26 0 26H-26V0Q-26 -26 0 -26Z", "M15 -15C15 4 7 13 -9 12L-14 17L-16 14L3 -5L-12 7C-14 -8 -3 -15 15 -15Z"),
        ("M0 -29L26 -15V15L0 29L-26 15V-15Z", Spiked(0, 0, 20, 4, 0.34)),
        (RoundedBox(0, 0, 52, 52, 13), "M4 -17A17 17 0 1 0 17 5A13 13 0 0 1 4 -17Z"),
    ];

    public static string Face(Action<Sketch> figure, int attribute, int rarity)
    {
        // Half the width of the view in drawing units: 256 / 1.72 / 2 is about 74.4. The ground
        // box of 160 reaches 80 each way and so covers the view.
        const double zoom = 1.72, half = FaceSize / zoom / 2;
        // The ground is drawn before the figure but has to be centred on its Focus, so the figure
        // is first drawn on a sketch that is thrown away. A figure must therefore draw the same
        // thing each time it is called.
        var probe = new Sketch();
        figure(probe);
        var (x, y) = probe.Focus;
        var paint = Attributes[attribute];
        var sketch = new Sketch()
            .Fade(paint, paint.Shaded, RoundedBox(x, y, 160, 160, 0))
            .Wash(paint.Lit, Rays(x, y, 110, 10 + 2 * rarity), 0.4)
            .Glow(rarity == Legendary ? Cream : paint.Lit, x, y, 72);
        foreach (var (dx, dy, size) in Sparkles.Take(rarity * 3))
            sketch.Sparkle(White, x + dx * 0.64, y + (dy - 100) * 0.64, size);
        figure(sketch.NewLayer());
        // The view is centred on the focus and moved up by one unit. The rounded box is given in
        // pixels, around the middle (128, 128) of the picture.
        return sketch.ToSvg(FaceSize, FaceSize, x - half, y - half - 1, zoom, RoundedBox(128, 128, 250, 250, 33));
    }

    public static string Illustration(Action<Sketch> figure, int attribute, int rarity)
    {
        var light = Attributes[attribute].Lit;
        var sketch = new Sketch();
        if (rarity >= Epic)
            sketch.Glow(light, 0, 100, 102);
        if (rarity == Legendary)
            sketch.Wash(Cream, Spiked(0, 100, 102, 16, 0.66), 0.35).Line(Yellow, Ellipse(0, 100, 88, 88), 1.2);
        foreach (var (x, y, size) in Sparkles.Take(rarity * 3))
            sketch.Sparkle(Cream, x, y, size);
        figure(sketch.Wash(Ink, Ellipse(0, 191, 56, 8), 0.3).NewLayer());
        // 800 / 3.81 is about 210 units, so the view runs from -105 to 105 across and from -4 to
        // 206 down.
        return sketch.ToSvg(800, 800, -105, -4, 3.81);
    }

    public static string Frame(int rarity)
    {
        var paint = RarityPaints[rarity];
        var sketch = new Sketch().Limb(paint, RoundedBox(0, 0, 116.6, 116.6, 12.5), 5.8);
        // The steps add up: Epic gets corners and a gem, Legendary also the gold parts. The path
        // describes the top right corner, and Wheel repeats it for the other three.
        if (rarity >= Epic)
            sketch.Wheel(4, corner => corner.Shape(paint, "M30 -61H46Q61 -61 61 -46V-30L52 -39Q53 -53 39 -52Z"));
        if (rarity == Legendary)
            sketch.Both(side => side.Shape(Gold, "M0 -61H24Q20 -47 0 -49Z").Gem(Red, 55, 0, 7.5));
        if (rarity >= Rare)
            sketch.Gem(rarity == Legendary ? Red : paint, 0, -53, 6 + rarity * 0.7);
        return sketch.ToSvg(FaceSize, FaceSize, -64, -64, 2);
    }

    public static string AttributeIcon(int attribute) =>
        Icon(s => s.Shape(Attributes[attribute], AttributeMarks[attribute].Outline).Wash(White, AttributeMarks[attribute].Glyph));

    public static string Icon(Action<Sketch> draw)
    {
        var sketch = new Sketch();
        draw(sketch);
        // The view spans about 67 units around the origin, so a drawing should stay within 33
        // units of it.
        return sketch.ToSvg(128, 128, -33.5, -33.5, 1.91);
    }

    public static string Wildcard(int rarity)
    {
        var paint = RarityPaints[rarity];
        var sketch = new Sketch()
            .At(-10, 0, -13, 1, back => back.Box(paint.Shaded, 0, 0, 72, 98, 10))
            .At(7, 1, 7, 1, card => card
                .Box(paint, 0, 0, 78, 106, 11).Box(Night, 0, 0, 62, 90, 6).Patch(paint, Rays(0, 0, 70, 8 + 2 * rarity), 0.35)
                .Star(paint, 0, 1, 31, 5 + rarity, 0.6).Eyes(Mood.Beady, Ink, 8, -1, 0.6).Mouth(Lips.Smile, 8, 0.6));
        foreach (var (x, y, size) in Sparkles.Take(rarity * 2))
            sketch.Sparkle(White, x * 0.62, (y - 100) * 0.62, size * 1.3);
        return sketch.ToSvg(FaceSize, FaceSize, -64, -64, 2);
    }

    /// <summary>The full-screen ground behind an illustration: rays from where the figure stands, above a skyline.</summary>
    public static string Background(int attribute)
    {
        // Each skyline runs from x 0 to x 144 and is left open; the V256H0Z added below closes it
        // along the bottom edge.
        string[] skylines =
        [
            "M0 150L14 128L24 138L42 104H54L72 140L92 122L104 134L122 98H132L144 124",
            "M0 132Q12 116 24 128T48 130T72 130T96 130T120 128T144 122",
            "M0 130L10 104L20 128L28 114L38 138Q72 122 104 138L114 110L122 126L133 98L144 126",
            "M0 126Q4 108 20 116Q32 106 40 124Q56 120 62 136H84Q90 118 104 124Q112 102 128 114Q140 104 144 116",
            "M0 136V112L8 94L16 112V130H26V118L32 108L38 118V138H104V120H114V104L123 84L132 104V128H144",
        ];
        var paint = Attributes[attribute];
        var sketch = new Sketch()
            .Fade(paint.Mix(Ink, 0.62), paint.Shaded, "M0 0H144V256H0Z").Wash(paint.Lit, Rays(72, 80, 220, 14), 0.12)
            .Glow(paint, 72, 84, 78);
        // The sparkle's x also serves as the turn of the mark, and its size as the scale. The
        // first one, (-78, 44, 7), lands near (19, 30) at a scale of 0.175.
        foreach (var (x, y, size) in Sparkles)
            sketch.At(72 + x * 0.68, y * 0.55 + 6, x, size / 40, mark => mark.Wash(paint.Lit, AttributeMarks[attribute].Glyph, 0.55));
        return sketch.Wash(paint.Mix(Ink, 0.55), skylines[attribute] + "V256H0Z")
            .Fade(paint.Mix(Ink, 0.68), Ink, "M0 146Q72 116 144 146V256H0Z")
            .ToSvg(1440, 2560, 0, 0, 10);
    }
}
