/*
 * Maps stat names to drawing actions, which run when a caller invokes them with a sketch. Sword,
 * Shield and Up return the sketch so that they can be nested, and C# evaluates the inner call
 * first, so the innermost drawing lies at the back. Stopwatch, Venom, Frost and Blob return
 * nothing, which lets them serve directly as entries or as callbacks of At.
 */
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>The icons of a card's stat sheet, drawn around the origin within a radius of 30.</summary>
static class StatIcons
{
    /// <summary>
    /// Keys are matched by exact case, and a repeated key would silently replace the earlier entry.
    /// Variants reuse one motif: Up adds an arrow for a gain, and the anti icons lay a small sword
    /// over a shrunken symbol. In percent, one pip at (12, 12) turned four times fills the corners
    /// of the die.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Sketch>> Drawings { get; } = new Dictionary<string, Action<Sketch>>
    {
        ["damage"] = s => Sword(s, 45),
        ["dps"] = s => Sword(Sword(s, 45), -45),
        ["attackAdd"] = s => Up(Sword(s, 45)),
        ["attackSpeed"] = Stopwatch,
        ["attackSpeedAdd"] = s => Up(s.At(-3, 0, 0, 0.95, Stopwatch)),
        ["target"] = s => s.Ball(Red, 0, 0, 24).Spot(Snow, 0, 0, 16, 16).Spot(Red, 0, 0, 8, 8)
            .Limb(Gold, "M0 0L21 -21M15 -24V-15H24", 3),
        ["explode"] = s => s.Star(Ember, 0, 0, 28, 9, 0.62).Star(Yellow, 0, 0, 15, 7, 0.6),
        ["flood"] = s => s.Shape(Blue, "M-26 22C-28 -20 4 -34 22 -12C2 -16 0 10 26 10V22Z")
            .Stripe(White, "M-16 -10Q2 -30 21 -13", 8),
        ["fire"] = s => s.Flame(0, 10, 1.35),
        ["poison"] = Venom,
        ["antiPoison"] = s => Sword(s.At(-8, -4, 0, 0.8, Venom), 45, 8, 0.75),
        ["slow"] = Frost,
        ["antiSlow"] = s => Sword(s.At(-7, -6, 0, 0.8, Frost), 45, 8, 0.75),
        ["weaken"] = s => Shield(s, Violet).Line("M3 -24L-5 -8L6 2L-2 14L0 26", 3.5),
        ["strengthen"] = s => Up(Shield(s, Red)),
        ["kill"] = s => s.Even(Bone, "M0 -25C30 -25 32 8 15 13L13 25L0 25").Both(eye => eye.Dot(Ink, 10, -2, 6.5, 7))
            .Line("M-5 17V25M5 17V25"),
        ["spawn"] = s => s.At(11, -8, 0, 0.8, Blob).At(-7, 7, 0, 1, Blob),
        ["percent"] = s => s.Box(Snow, 0, 0, 46, 46, 10).Wheel(4, pip => pip.Dot(Ink, 12, 12, 4.4, 4.4)).Dot(Red, 0, 0, 5, 5),
        ["fast"] = s => s.Shape(Lime, "M-26 -20H-12L4 0L-12 20H-26L-10 0Z").Shape(Green, "M-3 -20H11L27 0L11 20H-3L13 0Z"),
        ["time"] = s => s.Even(Ice, "M0 -22L16 -22Q17 -6 4 0Q17 6 16 22L0 22").Patch(Gold, "M-18 -12H18L0 2ZM0 8L18 22H-18Z")
            .Box(Brown, 0, -23, 42, 7).Box(Brown, 0, 23, 42, 7),
        ["teleport"] = s => s.Oval(Violet, 0, 0, 22, 27).Stripe(Cyan, "M0 0q7 -2 5 6q-10 9 -15 -5q3 -20 20 -11q12 14 -2 28", 3.5),
        ["sand"] = s => s.Shape(Sand, "M-27 20Q-12 12 0 -14Q12 12 27 20Q0 28 -27 20Z").Spot(Brown, -4, 10, 2, 2)
            .Spot(Brown, 8, 16, 2, 2).Ball(Sand, 0, -24, 3),
        ["crit"] = s => s.Star(Gold, 0, 0, 29, 8, 0.66).Bolt(Red, 0, 0, 0.8),
        ["big"] = s => s.Pair(Cream, "M10 -16L25 -27L23 -4Z").Box(Slate, 0, 4, 48, 42, 14).Eyes(Mood.Fierce, Orange, 11, 0, 0.65)
            .Mouth(Lips.Grit, 14, 0.9),
    };

    /// <summary>
    /// The offset moves the sword equally right and down. At 45 degrees the tip points to the upper
    /// right; with offset 8 and size 0.75 it ends near (26, -10). The guard is last, to hide the
    /// joint of grip and blade.
    /// </summary>
    static Sketch Sword(Sketch s, double turn, double offset = 0, double size = 1) => s.At(offset, offset, turn, size, sword => sword
        .Limb(Brown, "M0 14V27", 5).Even(Steel, "M0 -34L7 -24L7 12L0 12").Box(Gold, 0, 13, 26, 7));

    /// <summary>
    /// Call it last: the arrow sits in the lower right corner, over whatever is there.
    /// </summary>
    static Sketch Up(Sketch s) => s.At(16, 14, 0, 1, arrow => arrow.Even(Green, "M0 -14L12 0L5 0L5 13L0 13"));

    static Sketch Shield(Sketch s, Paint paint) => s.Even(paint, "M0 -26L23 -19Q25 14 0 27");

    /// <summary>
    /// The hands bend at (0, 4), the middle of the dial, so they must move with it.
    /// </summary>
    static void Stopwatch(Sketch s) => s.Box(Gold, 0, -23, 12, 8).Ball(Gold, 0, 4, 23).Ball(Snow, 0, 4, 16).Line("M0 -6V4L8 8", 3);

    /// <summary>
    /// Scaled by 1.9, the drop spans about y -25.5 to 25.8; the eyes are outside that scaling.
    /// </summary>
    static void Venom(Sketch s) => s.Drop(Lime, 0, 3, 1.9).Both(eye => eye.Dot(Ink, 7, 7, 4, 5));

    /// <summary>
    /// The flake reaches 12 * 1.55 = 18.6, which keeps its white arms on the blue star.
    /// </summary>
    static void Frost(Sketch s) => s.Star(Blue, 0, 0, 28, 6, 0.8).Snowflake(0, 0, 1.55);

    static void Blob(Sketch s) => s.Even(Mint, "M0 -18Q19 -17 20 14Q10 19 0 18").Eyes(Mood.Beady, Ink, 7, 0, 0.6);
}
