/*
 * Draws the dark attribute's characters, each as one chain of calls on the Sketch it is given.
 * Figures hands the functions to CastCommand, which picks one by card id and passes it to
 * CardPictures. Bodies stand around x 0 with y growing downwards to about 190, while the parts
 * inside Head use coordinates around the head's own centre and tilt with it. Later calls cover
 * earlier ones, so the order in a chain is what puts a hand in front of a staff or a body in front
 * of its wings.
 */
using static Tessaroth.Tools.Art.Cast.Lips;
using static Tessaroth.Tools.Art.Cast.Mood;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>The dark cards' characters, in the order of their ids.</summary>
static class DarkCast
{
    /// <summary>
    /// The order is bound to the card ids: place p belongs to id 5 * p + 4, so VampireBat is card 4
    /// and DuskDragon card 59. Inserting or moving an entry gives the later cards other pictures.
    /// </summary>
    public static IReadOnlyList<Action<Sketch>> Figures { get; } =
        [VampireBat, RagDoll, ScribeRaven, Spider, HungryVoid, Mimic, PumpkinChef, WitchCat, MimeGhost, JesterImp, Reaper, DuskDragon];

    /// <summary>
    /// The path in Both describes the right side only. Wings and feet come first so that the body
    /// covers their roots.
    /// </summary>
    static void VampireBat(Sketch s) => s
        .Both(side => side.At(18, 136, 0, 1.08, wing => wing.BatWing(Slate, Rose)).Limb(Slate, "M9 160L12 176", 6))
        .Oval(Slate, 0, 140, 24, 27).Spot(Cream, 0, 142, 14, 18).Pair(Red, "M0 126L15 118V135Z").Ball(Red, 0, 126, 4)
        .Head(0, 86, 6, h => h
            .PointedEars(Slate, Pink, 70).FurrySkull(Slate).Patch(Night, "M-30 -38H30L22 -24L0 -10L-22 -24Z")
            .Eyes(Bright, Red, 19, 3, 1.1)
            .Oval(Pink, 0, 14, 5, 3.6).Mouth(Fangs, 22, 1.1).Blush(33, 18));

    /// <summary>
    /// The eyes differ, a crossed button at (-17, 2) and a single Eye at (18, 3), so Eyes, which
    /// draws a matching pair, is not used. The pins and hair start inside the head box and are
    /// drawn before it, so they seem to stick out of it. The right hand at (55, 138) lies on the
    /// big pin, which passes x 56 at that height.
    /// </summary>
    static void RagDoll(Sketch s) => s
        .Stride(Sand, Sand).Torso(Sand, 23).Stripe(Cocoa, "M0 112V176M-4 160H4M-4 168H4", 1.5)
        .Even(Red, "M0 136C8 124 22 138 0 153").Arm(Sand, Sand, -46, 140)
        .Limb(Steel, "M52 160L64 96", 2.6).Flame(Mint, White, 66, 88, 0.9).Arm(Sand, Sand, 55, 138)
        .Head(-2, 82, -10, h => h
            .Limb(Steel, "M-26 -24L-46 -44M32 -18L52 -32", 2).Ball(Red, -48, -46, 6).Ball(Cyan, 54, -33, 5)
            .Limb(Wine, "M0 -34L-10 -50M2 -34L3 -54M4 -34L16 -48", 4)
            .Box(Sand, 0, 0, 82, 72, 30).Patch(Teal, "M12 -40L10 -16L44 -12V-40Z")
            .Stripe(Ink, "M6 -28H15M6 -20H15M20 -19V-11M30 -18V-10", 1.4)
            .Ball(Night, -17, 2, 13).Line(Cream, "M-21 -2L-13 6M-13 -2L-21 6", 2).At(18, 3, 0, 1, eye => eye.Eye(Bright, Rose))
            .Line("M-18 21Q0 31 18 21M-12 20L-14 28M-4 22V30M4 22V30M12 20L14 28", 1.8));

    /// <summary>
    /// The wing oval at (46, 140) comes after the quill and covers part of its shaft, so the raven
    /// seems to hold it. The beak is drawn after the lenses, since it overlaps their inner edges.
    /// </summary>
    static void ScribeRaven(Sketch s) => s
        .Leaf(Night, -16, 160, 1.7, -100).Both(leg => leg.Limb(Gold, "M10 168V186M2 189L10 186L21 189", 3.5)).Torso(Night, 28)
        .Puff(Snow, 0, 120, 28, 8, 11)
        .At(-44, 148, -12, 1, scroll => scroll.Box(Cream, 0, 0, 32, 40).Box(Sand, 0, -20, 38, 8, 4)
            .Line(Red, Outline.Ellipse(0, 2, 8, 8) + "M0 -10V14M-12 2H12", 2))
        .Shape(Red, "M52 134Q44 96 76 72Q80 90 72 102L66 104L71 108Q66 126 52 134Z").Line("M68 88Q54 116 48 158", 2.2)
        .Oval(Night, 46, 140, 15, 9)
        .Head(-4, 82, 4, h => h
            .Shape(Navy, "M-12 -32L-26 -54L-6 -44L-2 -62L8 -42L22 -50L16 -30Z").Skull(Navy).Eyes(Sly, Red, 18, -3)
            .Both(lens => lens.Line(Gold, Outline.Ellipse(18, 1, 13, 13), 2.4))
            .Shape(Gold, "M-11 14Q0 0 12 10Q30 20 32 38Q14 28 -4 28Z").Line("M-6 19Q14 20 28 33", 1.5));

    /// <summary>
    /// One path holds the four right legs, and Both adds the left ones. Three calls of Eyes at
    /// different heights make six eyes.
    /// </summary>
    static void Spider(Sketch s) => s
        .Line(Snow, "M0 4V60M-50 8Q-24 34 0 22Q24 34 50 8M0 4L-36 40M0 4L36 40", 1.3)
        .Both(side => side.Limb(Slate, "M30 104Q70 60 84 100M34 116Q80 96 88 136M30 128Q74 124 74 166M20 134Q52 146 46 184", 6))
        .Oval(Night, 0, 146, 30, 30).Patch(Lime, "M-10 146H10L2 157L10 168H-10L-2 157Z")
        .Head(0, 96, 0, h => h
            .Star(Teal, 0, 0, 48, 20, 0.88).Eyes(Bright, Lime, 17, 4, 1.2).Eyes(Beady, Lime, 9, -19, 0.7)
            .Eyes(Beady, Lime, 27, -16, 0.6)
            .Pair(White, "M4 25L8 37L13 23Z").Mouth(Smile, 24, 1.6).Drop(Lime, 9, 46, 0.45).Blush(33, 18)
            .At(22, -40, 22, 1, bow => bow.Pair(Rose, "M0 0L18 -11V11Z").Ball(Rose, 0, 0, 5)));

    /// <summary>
    /// The ring is drawn in two halves with the body between them. The first arc has sweep flag 1
    /// and passes over the top, behind the body; the last has sweep flag 0 and passes below, in
    /// front of it. Both start and end at the same points, so change them together.
    /// </summary>
    static void HungryVoid(Sketch s) => s
        .Head(0, 98, -14, h => h
            .Glow(Rose, 0, 0, 80).Limb(Orange, "M-84 18A84 22 0 0 1 84 18", 7)
            .Shape(Night, "M0 -48Q10 -64 30 -60Q18 -54 22 -44C70 -18 56 54 0 54C-66 54 -68 -44 0 -48Z")
            .Sparkle(White, -28, -28, 5).Sparkle(Cyan, 36, -20, 4).Sparkle(Pink, 2, -34, 3).Eyes(Bright, Yellow, 20, -10, 1.15)
            .Solid(Wine, "M-22 8Q0 13 22 8C20 42 -20 42 -22 8Z").Spot(Pink, 0, 32, 12, 8).Blush(36, 6)
            .Limb(Orange, "M-84 18A84 26 0 0 0 84 18", 7).Star(Yellow, 16, 24, 10))
        .Star(Yellow, 62, 46, 9).Star(Yellow, -58, 164, 7).Ball(Cyan, 46, 166, 8);

    /// <summary>
    /// The whole chest sits inside Head so that it tilts as one. The lower box starts at y 30 and
    /// covers the feet of the lower teeth at 32; the lid ends at -8 and covers the roots of the
    /// upper ones at -10. The tongue comes after both, so it hangs over the front.
    /// </summary>
    static void Mimic(Sketch s) => s
        .Both(side => side.Limb(Night, "M28 164L34 182", 8).Foot(Night, 34))
        .Head(0, 100, -4, h => h
            .Solid(Wine.Shaded, "M-46 -14H46L48 34H-48Z").Ball(Mint, -18, 22, 14)
            .Dot(Ink, -23, 17, 2, 3).Dot(Ink, -13, 17, 2, 3)
            .Both(side => side.Shape(White, "M2 -10L9 6L16 -10L23 4L30 -10L38 10L46 -10ZM30 32L39 15L46 32Z"))
            .Box(Brown, 0, 49, 102, 38, 5).Stripe(Cocoa, "M-52 50H52", 1.6).Stripe(Gold, "M-42 30V70M42 30V70M-52 33H52", 8)
            .Even(Brown, "M0 -54Q52 -56 53 -8L0 -8").Stripe(Gold, "M-42 -56V-8M42 -56V-8M-54 -10H54", 8)
            .Eyes(Fierce, Lime, 19, -31, 1.1)
            .Shape(Rose, "M2 28Q14 16 28 28Q38 60 20 62Q4 60 2 28Z").Line(Wine, "M16 30L19 48", 1.6))
        .Ball(Gold, -70, 100, 8).Ball(Gold, 72, 124, 7).Ball(Gold, -66, 180, 8);

    /// <summary>
    /// The ladle is drawn before the left arm, whose hand at (-52, 142) lies on the handle. The
    /// side lobes of the pumpkin come before the middle one, which overlaps them, and the band of
    /// the hat covers the lower edge of its puff.
    /// </summary>
    static void PumpkinChef(Sketch s) => s
        .Legs(Pine, Cocoa).Torso(Snow, 27).Both(row => row.Dot(Ink, 8, 142, 2, 2).Dot(Ink, 8, 154, 2, 2))
        .Shape(Red, "M-22 120H22L0 138Z")
        .Limb(Steel, "M-46 160L-62 108", 3).Oval(Steel, -64, 102, 9, 12).Arm(Snow, Green, -52, 142).Arm(Snow, Green, 60, 142)
        .Box(Pink, 64, 122, 34, 20, 4).Puff(Cream, 64, 112, 16, 4, 8).Ball(Red, 64, 103, 5).Box(Steel, 64, 134, 50, 5, 2)
        .Head(-2, 90, -5, h => h
            .Both(lobe => lobe.Oval(Orange, 22, 2, 25, 32)).Oval(Orange, 0, 2, 27, 34)
            .Both(eye => eye.Solid(Cocoa, "M7 6L18 -13L31 6Z").Spot(Yellow, 18, 3, 6, 7))
            .Solid(Cocoa, "M-28 14L-12 18L-10 23L-4 19H10L13 23L17 17L28 14Q22 33 0 32Q-22 33 -28 14Z").Spot(Yellow, 0, 32, 18, 7)
            .Puff(Snow, 0, -54, 31, 14, 8).Box(Snow, 0, -33, 48, 17, 4));

    /// <summary>
    /// The tail goes under the robe, and the right hand over the staff, which passes x 55 at the
    /// hand's height. The hat needs brim, cone, band and buckle in this order. The bell is placed
    /// in head coordinates, so it moves with the head.
    /// </summary>
    static void WitchCat(Sketch s) => s
        .Limb(Coal, "M-20 170Q-70 180 -62 146Q-58 130 -72 126", 8).Robe(Teal, Gold, 36).Arm(Teal, Coal, -42, 152)
        .Limb(Brown, "M52 150L66 112", 3).Glow(Lime, 68, 100, 26)
        .At(68, 98, 18, 1, rock => rock.Box(Slate, 0, 0, 22, 22, 4).Line("M-5 -5L5 5M5 -5L-5 5", 3))
        .Arm(Teal, Coal, 54, 142)
        .Head(-2, 92, -4, h => h
            .PointedEars(Coal, Pink, 54).FurrySkull(Coal).Eyes(Sly, Lime, 19, 5, 1.15).Oval(Pink, 0, 17, 3.6, 2.6)
            .Line(Snow, "M-8 23Q-4 28 0 22Q4 28 8 23M34 16L54 12M34 21L52 25M-34 16L-54 12M-34 21L-52 25", 1.5)
            .Oval(Teal, 0, -24, 58, 11).Shape(Teal, "M-27 -28Q-20 -66 8 -80Q32 -80 42 -60Q26 -66 18 -60L27 -28Q0 -20 -27 -28Z")
            .Stripe(Wine, "M-30 -34Q0 -26 30 -34", 9).Box(Gold, 0, -30, 13, 12).Star(Yellow, 44, -54, 8).Ball(Gold, 0, 40, 6));

    /// <summary>
    /// Head and body are a single shape inside Head, reaching from y 42 to 186 in the figure. The
    /// shirt stripes come straight after that shape, and the hands come last so that they stand in
    /// front.
    /// </summary>
    static void MimeGhost(Sketch s) => s
        .Flame(Cyan, White, -66, 84, 0.8).Flame(Cyan, White, 68, 64, 0.7)
        .Head(0, 84, 0, h => h
            .Shape(Snow, "M0 -42C36 -42 46 -14 44 20C44 70 30 100 -14 102Q-44 102 -60 82Q-30 86 -38 50C-54 0 -44 -42 0 -42Z")
            .Stripe(Night, "M-50 52Q0 66 50 52M-50 66Q0 80 50 66M-40 82Q0 94 50 80", 6)
            .Both(tear => tear.Wash(Navy, "M15 14L18 25L21 14ZM15 -9L18 -19L21 -9Z")).Eyes(Sly, Violet, 18, 2).Blush(32, 17)
            .Line("M-13 24H11M-9 20V28M-3 20V28M3 20V28", 2).Box(Gold, 13, 27, 6, 11, 2)
            .Limb(Red, "M-36 38Q0 50 38 38", 6)
            .At(-8, -38, -14, 1, beret => beret.Limb(Wine, "M0 -10V-18", 3).Oval(Wine, 0, 0, 39, 13).Gem(Gold, 22, 1, 6))
            .Both(hand => hand.Limb(White, "M52 42V28M58 42L60 27M63 45L68 33M48 48L41 42", 4).Oval(White, 55, 47, 10, 9)));

    /// <summary>
    /// The Teal path colours two opposite quarters of the gold torso, upper right and lower left,
    /// by crossing over at y 144. The halves of the cap are written out one by one because their
    /// paints differ, which Both can't do.
    /// </summary>
    static void JesterImp(Sketch s) => s
        .Oval(Cyan, 0, 174, 60, 17).Spot(Navy, 0, 174, 50, 12).Spot(Ink, 0, 175, 36, 8)
        .Limb(Red, "M-16 168Q-60 160 -60 132", 4).Shape(Red, "M-60 118L-50 136H-70Z").Torso(Gold, 22)
        .Patch(Teal, "M0 110H30V144H-30V180H0Z")
        .Arm(Teal, Snow, 54, 128, 9).Arm(Gold, Snow, -42, 144, 9).Ring(Cyan, 64, 104, 10, 15, 3.5).Puff(Snow, 0, 122, 26, 6, 10)
        .Head(0, 88, 8, h => h
            .Pair(Red, "M30 -4L58 -8L34 18Z").Oval(Red, 0, 3, 37, 32).Eyes(Wink, Yellow, 16, 3).Mouth(Grit, 20, 1.25)
            .Shape(Teal, "M0 -14L-37 -8Q-38 -36 -56 -32C-48 -66 -6 -60 0 -34Z")
            .Shape(Gold, "M0 -14L37 -8Q38 -36 56 -32C48 -66 6 -60 0 -34Z")
            .Limb(Snow, "M-36 -9Q0 -21 36 -9", 4).Both(bell => bell.Ball(Yellow, 57, -28, 6)));

    /// <summary>
    /// Even takes the right half of an outline that starts and ends at x 0. The ink oval is 4 units
    /// smaller each way than the gold one, which leaves a gold rim around the face. The ball and
    /// gem at (66, 28) hide the joint of blade and shaft.
    /// </summary>
    static void Reaper(Sketch s) => s
        .Limb(Cocoa, "M56 188L66 26", 5).Shape(Steel, "M68 18C30 0 -22 8 -50 40C-14 24 30 26 66 40Z")
        .Stripe(Mint, "M-48 40C-14 24 30 26 66 40", 6)
        .Ball(Gold, 66, 28, 10).Gem(Mint, 66, 28, 7)
        .Even(Night, "M0 108L24 112Q42 140 50 184L34 174L26 190L12 178L0 192").Patch(Wine, "M0 130L12 192H-12Z")
        .Arm(Night, Bone, 58, 138).Arm(Night, Bone, -52, 142)
        .Glow(Mint, -62, 118, 26).Flame(Mint, White, -60, 122, 0.95)
        .Head(0, 86, -4, h => h
            .Even(Night, "M0 -54C24 -44 50 -22 48 12Q44 40 0 44").Solid(Gold, Outline.Ellipse(0, 4, 39, 35)).Spot(Ink, 0, 4, 35, 31)
            .Even(Bone, "M0 -23C34 -23 38 14 18 21L16 32L0 33").Both(socket => socket.Dot(Ink, 14, 3, 10.5, 11))
            .Eyes(Burning, Mint, 13, 2, 0.7)
            .Wash(Ink, "M0 13L4 20H-4Z").Line("M-8 26V32M0 26V33M8 26V32", 1.6).Gem(Mint, 0, -37, 7).Gem(Gold, 0, 46, 8));

    /// <summary>
    /// Horns, ears and crest come before the skull, which covers their roots. The snout follows the
    /// skull, and nostrils and mouth go on top of it. The flame at (-75, 148) sits on the tip of
    /// the tail, so move the two together.
    /// </summary>
    static void DuskDragon(Sketch s) => s
        .Both(side => side.At(20, 118, -12, 1.12, wing => wing.BatWing(Night, Ember)))
        .Limb(Night, "M-20 172Q-70 190 -74 158", 11).Flame(Rose, Yellow, -75, 148, 1).Legs(Night, Night, 20).Torso(Night, 32)
        .Belly(Gold, 20)
        .Stripe(Orange, "M-16 142H16M-18 152H18M-14 162H14", 1.6).Arm(Night, Night, -44, 152).Arm(Night, Night, 52, 154)
        .Glow(Orange, 64, 136, 30).Flame(Rose, Yellow, 64, 136, 1.25)
        .Head(0, 82, 0, h => h
            .Pair(Gold, "M14 -30Q20 -56 46 -68Q34 -46 34 -22Z").Pair(Ember, "M32 -14L58 -22L50 -6L60 2L48 8L52 20L32 16Z")
            .Even(Ember, "M0 -54L9 -32L0 -28")
            .Even(Night, "M0 -36C28 -36 40 -18 39 6Q36 36 0 38").Eyes(Fierce, Gold, 19, -4, 1.05).Gem(Rose, 0, -21, 7)
            .Oval(Slate, 0, 21, 27, 17).Both(hole => hole.Dot(Ink, 8, 12, 2, 2.6)).Mouth(Fangs, 22, 1.3));
}
