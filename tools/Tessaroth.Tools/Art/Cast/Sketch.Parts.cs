/*
 * Builds reusable solids, limbs, clothing and props out of Shape, Patch, Limb and Wash, so that a
 * figure reads as one chain of calls. Body parts have fixed heights on the stage, with the neck at
 * y 110 and soles at 190, while props take a position and mostly a size, which At applies. Order
 * matters twice: later calls cover earlier ones, and Spot, Patch and Stripe mark whichever solid
 * came last. Limbs, washes and lines do not count as solids, so a marking after them still lands
 * on the solid before.
 */
using static Tessaroth.Tools.Art.Cast.Outline;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

// Plain solids, and the body parts and props that several figures share.
sealed partial class Sketch
{
    /// <summary>A symmetric solid, from its right half.</summary>
    public Sketch Even(Paint paint, string half) => Shape(paint, Symmetric(half));

    /// <summary>
    /// Makes two separate outlines, where Even joins the halves into one. The mirroring has ended
    /// by the time this returns, so a marking added next is cut to the right-hand copy.
    /// </summary>
    public Sketch Pair(Paint paint, string right) => Both(side => side.Shape(paint, right));

    public Sketch Oval(Paint paint, double x, double y, double rx, double ry) => Shape(paint, Ellipse(x, y, rx, ry));

    public Sketch Ball(Paint paint, double x, double y, double radius) => Oval(paint, x, y, radius, radius);

    public Sketch Box(Paint paint, double x, double y, double width, double height, double corner = 3) =>
        Shape(paint, RoundedBox(x, y, width, height, corner));

    public Sketch Star(Paint paint, double x, double y, double radius, int points = 5, double inner = 0.52) =>
        Shape(paint, Spiked(x, y, radius, points, inner));

    public Sketch Puff(Paint paint, double x, double y, double rx, double ry, int bumps = 8) =>
        Shape(paint, Scalloped(x, y, rx, ry, bumps));

    /// <summary>
    /// Cut to the latest solid, so one must already exist; Dot below is the free-standing
    /// counterpart, which can cross edges.
    /// </summary>
    public Sketch Spot(Paint paint, double x, double y, double rx, double ry) => Patch(paint, Ellipse(x, y, rx, ry));

    public Sketch Dot(Paint paint, double x, double y, double rx, double ry) => Wash(paint, Ellipse(x, y, rx, ry));

    /// <summary>
    /// Being a Limb, it leaves its middle open and does not become the latest solid. The tube
    /// straddles the ellipse by half its width on each side.
    /// </summary>
    public Sketch Ring(Paint paint, double x, double y, double rx, double ry, double width) =>
        Limb(paint, Ellipse(x, y, rx, ry), width);

    /// <summary>
    /// The feet cover the lower ends of the legs; draw this before Torso, which reaches down to y
    /// 174 and hides the tops at 160.
    /// </summary>
    public Sketch Legs(Paint leg, Paint foot, double apart = 14) => Both(side => side
        .Limb(leg, Markup($"M{apart} 160L{apart + 2} 181"), 12).Foot(foot, apart + 2));

    /// <summary>One leg planted and one kicked back.</summary>
    public Sketch Stride(Paint leg, Paint foot) => Limb(leg, "M-10 160Q-22 178 -38 168", 12)
        .At(-43, 171, 70, 1, heel => heel.Oval(foot, 0, 0, 12, 8)).Limb(leg, "M10 160Q22 166 18 181", 12).Foot(foot, 18);

    /// <summary>
    /// The sole is flat at y 190, from x - 9 to x + 15. The long end points to positive x, so
    /// mirrored feet turn outwards.
    /// </summary>
    public Sketch Foot(Paint paint, double x) =>
        Shape(paint, Markup($"M{x - 9} 190Q{x - 11} 177 {x} 177Q{x + 15} 178 {x + 15} 190Z"));

    /// <summary>
    /// The width is roughly half the body's breadth: 26 puts the side at x 28 by y 150.
    /// </summary>
    public Sketch Torso(Paint paint, double width = 26) =>
        Even(paint, Markup($"M0 110C{width * 0.8} 110 {width} 128 {width + 2} 150C{width + 3} 170 {width * 0.6} 174 0 174"));

    public Sketch Belly(Paint paint, double width = 16) => Spot(paint, 0, 150, width, 20);

    /// <summary>
    /// The wider ink stripe under the coloured one leaves a rim of 1.75 on each edge, and both are
    /// cut to the body just drawn. Markings added afterwards land on the buckle, which is now the
    /// latest solid.
    /// </summary>
    public Sketch Belt(Paint paint) => Stripe(Ink, "M-60 152Q0 162 60 152", 10).Stripe(paint, "M-60 152Q0 162 60 152", 6.5)
        .Box(Gold, 0, 157, 11, 10, 2);

    /// <summary>
    /// The hem is the half-width at y 182. Trim is a marking, so the robe itself stays the latest
    /// solid and callers can go on patching it.
    /// </summary>
    public Sketch Robe(Paint paint, Paint trim, double hem = 38) =>
        Even(paint, Markup($"M0 110C20 110 26 135 {hem} 182Q{hem / 2} 192 0 190"))
            .Stripe(trim, "M-60 172Q0 194 60 172M0 110V182", 5);

    /// <summary>
    /// Meant to hang behind, so it goes before the body.
    /// </summary>
    public Sketch Cape(Paint paint) => Even(paint, "M0 110L22 114Q52 136 62 178Q46 172 38 184Q20 176 0 184");

    /// <summary>
    /// The loose end is painted first so that the neck band covers where it starts.
    /// </summary>
    public Sketch Scarf(Paint paint) => Shape(paint, "M-14 122Q-44 108 -72 122L-62 128L-68 140Q-42 124 -14 130Z")
        .Shape(paint, "M-27 112H27Q32 130 0 133Q-32 130 -27 112Z");

    /// <summary>An arm from the shoulder on that side to a hand at (x, y).</summary>
    public Sketch Arm(Paint sleeve, Paint hand, double x, double y, double width = 11)
    {
        // A hand at (62, 140) gives shoulder 22 and a bend controlled by (48.72, 141). Raising the
        // hand above y 130 no longer lifts that control point, which stops at 136, so a raised arm
        // still sags at the elbow. With x at 0 the shoulder sits in the middle.
        var shoulder = Math.Sign(x) * 22;
        return Limb(sleeve, Markup($"M{shoulder} 130Q{(shoulder + x) * 0.58} {Math.Max(y, 130) * 0.5 + 71} {x} {y}"), width)
            .Ball(hand, x, y, width * 0.7);
    }

    /// <summary>A feathered right wing that grows from the origin.</summary>
    public Sketch Wing(Paint paint, Paint tips) =>
        Shape(paint, "M0 0C8 -30 34 -46 66 -56Q70 -38 56 -29Q62 -28 65 -28Q62 -12 46 -9L54 -4Q46 8 32 5L36 12Q14 22 0 0Z")
            .Stripe(tips, "M68 -54Q66 0 30 16", 15).Line("M56 -29L34 -20M46 -9L28 -8M32 5L20 1", 1.5);

    /// <summary>A webbed right wing that grows from the origin.</summary>
    public Sketch BatWing(Paint bone, Paint web) =>
        Shape(web, "M0 0L34 -44Q62 -34 70 -2Q56 -12 49 6Q36 -6 28 14Q14 4 0 14Z")
            .Stripe(web.Shaded, "M34 -44L49 6M34 -44L28 14", 2).Limb(bone, "M0 0L34 -44Q62 -34 70 -2", 3.5);

    public Sketch Flame(double x, double y, double size, double turn = 0) => Flame(Orange, Yellow, x, y, size, turn);

    public Sketch Flame(Paint outer, Paint core, double x, double y, double size, double turn = 0) =>
        At(x, y, turn, size, flame => flame
        .Shape(outer, "M0 12C-16 12 -17 -4 -10 -13L-6 -7Q-7 -20 4 -28Q3 -16 11 -9C18 0 14 12 0 12Z")
        .Patch(core, "M0 10C-9 10 -8 0 0 -9C7 -1 9 10 0 10Z"));

    public Sketch Bolt(Paint paint, double x, double y, double size, double turn = 0) =>
        At(x, y, turn, size, bolt => bolt.Shape(paint, "M2 -20L-12 3H-2L-6 21L13 -5H3L11 -20Z"));

    /// <summary>
    /// The stem is at the origin, so turn swings the leaf around its base.
    /// </summary>
    public Sketch Leaf(Paint paint, double x, double y, double size, double turn) => At(x, y, turn, size, leaf => leaf
        .Even(paint, "M0 -30Q20 -12 0 0").Stripe(paint.Shaded, "M0 0V-20", 1.5));

    public Sketch Drop(Paint paint, double x, double y, double size, double turn = 0) =>
        At(x, y, turn, size, drop => drop.Even(paint, "M0 -15Q10 -3 10 3Q9 12 0 12"));

    public Sketch Blossom(Paint paint, double x, double y, double radius) =>
        Puff(paint, x, y, radius, radius, 5).Spot(Yellow, x, y, radius * 0.45, radius * 0.45);

    /// <summary>
    /// The highlight triangle reaches a full radius to the left although the stone is only 0.8 wide
    /// there; being a Patch, it is trimmed to the facet.
    /// </summary>
    public Sketch Gem(Paint paint, double x, double y, double radius) =>
        Shape(paint, Markup($"M{x} {y - radius}l{radius * 0.8} {radius}L{x} {y + radius}l{-radius * 0.8} {-radius}Z"))
            .Patch(White, Markup($"M{x} {y - radius}V{y}h{-radius}Z"), 0.55);

    /// <summary>
    /// The origin is near the brim, so callers pass the point on the head where it rests. The balls
    /// follow the gold so that they cap its spikes.
    /// </summary>
    public Sketch Crown(Paint jewel, double x, double y, double size = 1, double turn = 0) => At(x, y, turn, size, crown => crown
        .Even(Gold, "M0 -25L9 -10L23 -20L19 4Q10 7 0 7").Both(side => side.Ball(Gold, 23, -21, 3)).Ball(Gold, 0, -26, 3.4)
        .Gem(jewel, 0, -3, 6));

    /// <summary>
    /// The shaft starts at y -12, exactly where the middle line of the ring reaches its lowest
    /// point, -21 + 9.
    /// </summary>
    public Sketch Key(Paint paint, double x, double y, double size, double turn) => At(x, y, turn, size, key => key
        .Limb(paint, "M0 -12V28M0 26H10M0 17H8", 5).Ring(paint, 0, -21, 9, 9, 5.5));

    public Sketch Note(Paint paint, double x, double y) => Limb(paint, Markup($"M{x + 4} {y}v-17q7 1 8 7"), 2)
        .Oval(paint, x, y, 5.5, 4.5);

    /// <summary>
    /// No solid is used, so what lies behind shows through and the figure's silhouette does not
    /// grow around it.
    /// </summary>
    public Sketch Bubble(Paint paint, double x, double y, double radius) => Wash(paint, Ellipse(x, y, radius, radius), 0.5)
        .Line(paint.Lit, Ellipse(x, y, radius, radius), 1.3)
        .Dot(White, x - radius * 0.35, y - radius * 0.35, radius / 4, radius / 4);

    /// <summary>
    /// Each side bends towards the centre, its control point, which pinches the shape into four
    /// thin rays.
    /// </summary>
    public Sketch Sparkle(Paint paint, double x, double y, double r) =>
        Wash(paint, Markup($"M{x} {y - r}Q{x} {y} {x + r} {y}Q{x} {y} {x} {y + r}Q{x} {y} {x - r} {y}Q{x} {y} {x} {y - r}Z"));

    /// <summary>
    /// Six arms of length 12, before scaling, at steps of 60 degrees. They are plain white without
    /// ink, so the flake needs a darker ground to be seen.
    /// </summary>
    public Sketch Snowflake(double x, double y, double size) =>
        At(x, y, 0, size, flake => flake.Wheel(6, arm => arm.Line(White, "M0 0V-12M-4 -10L0 -6L4 -10", 2)));
}
