/*
 * Draws skulls, ears and facial features as short chains of the sketch's own primitives, usually
 * inside the callback of Head. Eyes and Mouth first move the origin with At, then hand over to Eye
 * and DrawLips, which pick strokes by mood or lips. Calls paint back to front, so ears go before
 * the skull and features after it. Features built on Solid or Shape become the latest solid, so
 * markings meant for the skull must come before them.
 */
using static Tessaroth.Tools.Art.Cast.Outline;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

// Heads and features, in a head's own coordinates: its middle is the origin and its radius about 40.
sealed partial class Sketch
{
    public Sketch Skull(Paint paint) => Even(paint, "M0 -37C26 -37 41 -20 42 4C43 26 24 36 0 36");

    public Sketch FurrySkull(Paint paint) => Even(paint, "M0 -36C26 -36 40 -20 42 -2L52 8L43 12L48 21C34 32 18 36 0 36");

    /// <summary>
    /// The tip lies length above the head's middle and the roots at y -30 to -10, within Skull's
    /// outline, so a skull drawn afterwards hides them.
    /// </summary>
    public Sketch PointedEars(Paint fur, Paint inner, double length = 60) => Both(ear => ear
        .Shape(fur, Markup($"M10 -30Q24 {-length + 6} 42 {-length}Q50 -30 38 -10Z"))
        .Patch(inner, Markup($"M20 -28Q28 {-length + 15} 38 {-length + 10}Q42 -30 35 -18Z")));

    /// <summary>
    /// A larger radius pushes the ear outwards by half the growth: at 14 the middle is at x 33 and
    /// the ear spans 19 to 47.
    /// </summary>
    public Sketch RoundEars(Paint fur, Paint inner, double radius = 14) =>
        Both(ear => ear.Ball(fur, 26 + radius / 2, -30, radius).Spot(inner, 26 + radius / 2, -29, radius * 0.6, radius * 0.6));

    /// <summary>
    /// The two sides are drawn separately rather than with Both because a wink differs: the eye at
    /// positive x closes as Happy, while the other gets Wink, which Eye draws open through its
    /// default case.
    /// </summary>
    public Sketch Eyes(Mood mood, Paint iris, double apart = 18, double y = 3, double size = 1) =>
        At(apart, y, 0, size, eye => eye.Eye(mood == Mood.Wink ? Mood.Happy : mood, iris))
            .Mirrored(left => left.At(apart, y, 0, size, eye => eye.Eye(mood, iris)));

    /// <summary>One eye of radius 10; the nose is towards negative x.</summary>
    public Sketch Eye(Mood mood, Paint iris) => mood switch
    {
        Mood.Happy => Line("M-8 3Q0 -9 8 3", 3.4),
        Mood.Asleep => Line("M-8 0Q0 8 8 0L11 -2", 3),
        Mood.Beady => Dot(Ink, 0, 0, 5.5, 7.2).Dot(iris, 0, 3.8, 3.2, 2).Dot(White, -1.6 * facing, -2.8, 2.3, 2.3),
        Mood.Burning => Glow(iris, 0, 1, 16).Wash(iris, "M-8 0L9 -7C11 10 -6 12 -8 0Z").Dot(White, 1, 2, 3, 3),
        Mood.Fierce => OpenEye(iris, "M-8.5 -2L9 -9C11 4 7 10.5 0 10.5C-6 10.5 -9 5 -8.5 -2Z").Line("M-10.5 -1.5L11 -10", 3.8),
        Mood.Sly => OpenEye(iris, "M-9 -3L9 -4C10 14 -10 14 -9 -3Z").Line("M-10 -3L9 -4L12 -6", 3.6),
        Mood.Worried => OpenEye(iris, Ellipse(0, 0, 8.8, 10.5)).Line("M-7 -18Q0 -14 8 -14", 2.6),
        _ => OpenEye(iris, Ellipse(0, 0, 8.8, 10.5)).Line("M-8 -5Q-5 -11 1 -10.6Q7 -10 9.6 -3", 3.2),
    };

    public Sketch Mouth(Lips lips, double y = 21, double size = 1) => At(0, y, 0, size, mouth => mouth.DrawLips(lips));

    public Sketch Blush(double apart = 30, double y = 17) => Both(cheek => cheek.Wash(Rose, Ellipse(apart, y, 6.5, 4), 0.45));

    public Sketch Nose(double y = 14, double size = 1) =>
        At(0, y, 0, size, nose => nose.Wash(Ink, "M-5 -2Q0 -5 5 -2Q4 3 0 4Q-4 3 -5 -2Z").Dot(White, -1.5, -1.5, 1.6, 0.9));

    /// <summary>
    /// The lower bill comes first so that the upper one overlaps it.
    /// </summary>
    public Sketch Beak(Paint paint, double y = 15, double size = 1) => At(0, y, 0, size, beak => beak
        .Even(Wine, "M0 0L8 1Q6 12 0 13").Even(paint, "M0 -6Q8 -6 11 1Q6 4 0 8"));

    public Sketch Whiskers() => Both(side => side.Line("M33 14L53 10M33 19L52 23", 1.4));

    /// <summary>
    /// The iris, pupil and glints are Spots, so slanted lids cut them off. Multiplying the glints'
    /// offsets by facing cancels the mirroring, which keeps the large glint on the viewer's left in
    /// both eyes.
    /// </summary>
    Sketch OpenEye(Paint iris, string lids) => Solid(White, lids)
        .Spot(iris.Mix(Ink, 0.45), -0.9, 0.6, 7, 9.4).Spot(iris, -0.9, 5.2, 5.4, 4.2).Spot(Ink, -0.9, 0, 4.2, 5.4)
        .Spot(White, -1.2 - 2.6 * facing, -1.8, 2.7, 2.7).Spot(White, -1.2 + 2.8 * facing, 4.4, 1.2, 1.2);

    /// <summary>
    /// Fangs recurses once for the open mouth of the default case, then patches teeth onto it;
    /// their tops start above the lip and are trimmed by its curve.
    /// </summary>
    Sketch DrawLips(Lips lips) => lips switch
    {
        Lips.Smile => Line("M-7 -1Q0 6 7 -1", 2.3),
        Lips.Smirk => Line("M-6 2Q3 5 9 -2", 2.3),
        Lips.Frown => Line("M-7 3Q0 -3 7 3", 2.3),
        Lips.Feline => Line("M-9 0Q-4 6 0 -1Q4 6 9 0", 2.1),
        Lips.Round => Solid(Wine, Ellipse(0, 2, 4, 5)),
        Lips.Grit => Solid(White, "M-11 -3Q0 0 11 -3Q12 8 0 8Q-12 8 -11 -3Z").Stripe(Ink, "M-5 -3V9M0 -3V9M5 -3V9", 1),
        Lips.Fangs => DrawLips(Lips.Laugh).Patch(White, "M-8 -3L-5.5 4L-3 -2ZM8 -3L5.5 4L3 -2Z"),
        _ => Solid(Wine.Shaded, "M-10 -2Q0 0 10 -2C9 14 -9 14 -10 -2Z").Spot(Pink, 0, 9, 6, 4.5),
    };
}
