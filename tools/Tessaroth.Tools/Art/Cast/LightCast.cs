/*
 * Paints the light characters, each in a static method that adds its parts to the given Sketch. A
 * caller takes a delegate from Figures and invokes it; the value of the chain is dropped, so the
 * sketch itself must collect the result. Parts that belong behind, such as Unicorn's arcs or
 * Lighthouse's beams, open the chain, and later calls cover earlier ones. Head and At open local
 * frames, so a prop and the hand that holds it have positions in different places that must agree.
 */
using static Tessaroth.Tools.Art.Cast.Lips;
using static Tessaroth.Tools.Art.Cast.Mood;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>The light cards' characters, in the order of their ids.</summary>
static class LightCast
{
    /// <summary>
    /// Entries carry neither name nor id, only their position. An insertion before the end
    /// therefore shifts each later character onto another card.
    /// </summary>
    public static IReadOnlyList<Action<Sketch>> Figures { get; } =
        [BulbRobot, BellSheep, KeyMouse, LanceKnight, Sunflower, Firefly, JudgeOwl, Lighthouse, Unicorn, TrumpetAngel, ThunderTiger,
            DreamingElephant];

    /// <summary>
    /// Both wires end under something called later: the right one at 58, 130 under the plug, whose
    /// box reaches down to 124 + 7.5 = 131.5, and the left one at -50, 162 under the blue ball. The
    /// prongs end at y 118, just inside the plug's top edge at 116.5, so no gap opens between them.
    /// </summary>
    static void BulbRobot(Sketch s) => s
        .Both(side => side.Limb(Slate, "M10 164L16 182", 5).Foot(Blue, 16))
        .Limb(Coal, "M18 146Q52 160 58 130M-18 146Q-44 140 -50 162", 4)
        .Limb(Gold, "M54 118V108M63 118V108", 2.4).Box(Red, 58, 124, 20, 15, 5).Ball(Blue, -50, 164, 7)
        .Box(Blue, 0, 152, 44, 32, 10).Bolt(Yellow, 0, 153, 0.5).Box(Steel, 0, 126, 38, 22, 5)
        .Stripe(Slate, "M-20 124L20 120M-20 132L20 128", 2.4)
        .Head(0, 78, -5, h => h
            .Glow(White, 0, -6, 66).Even(Cream, "M0 -50C48 -50 54 2 30 24Q22 30 20 40L0 40").Spot(Yellow, 0, 0, 33, 33)
            .Line(Orange, "M-14 -20Q-12 -36 -6 -24Q0 -40 6 -24Q12 -36 14 -20", 2.4).Eyes(Bright, Blue, 17, -2).Mouth(Laugh, 17)
            .Blush(29, 11))
        .Bolt(Cyan, 60, 84, 0.8, 10).Bolt(Cyan, -58, 52, 0.7, -40);

    /// <summary>
    /// The clapper precedes the bell, which hides its upper part: it spans local y 35 to 45 and the
    /// bell's rim ends at 38 in the middle. The second arm follows the bell to close over its
    /// handle. The small fleece on the brow comes after the face for the same kind of overlap.
    /// </summary>
    static void BellSheep(Sketch s) => s
        .Legs(Coal, Night).Puff(Snow, 0, 146, 35, 26, 11).Limb(Red, "M-20 120Q0 132 20 120", 5).Arm(Coal, Coal, -44, 152, 8)
        .Head(-4, 84, -6, h => h
            .Puff(Snow, 0, -4, 43, 36, 11).Oval(Skin, 0, 8, 32, 29).Puff(Snow, 0, -24, 24, 11, 8)
            .Both(horn => horn.Ball(Tan, 42, -12, 16).Stripe(Cocoa, "M30 -22Q52 -26 51 -8Q44 2 38 -8Q38 -14 44 -12", 2))
            .Eyes(Beady, Brown, 14, 6, 1.1).Nose(17, 0.7).Mouth(Feline, 23, 0.8).Blush(23, 19))
        .At(56, 112, -20, 1, bell => bell
            .Limb(Brown, "M0 0V-8", 6).Ball(Cocoa, 3, 40, 5).Even(Gold, "M0 0Q16 0 17 22Q18 30 24 36L0 38")
            .Stripe(Orange, "M-22 29H22", 3))
        .Arm(Coal, Coal, 50, 108, 8).Star(White, 76, 92, 7).Line(White, "M84 118Q92 128 90 140", 2.4);

    /// <summary>
    /// The white tooth, local y 23 to 31, precedes the mouth at 21, so the mouth's line stays on
    /// top of it. The key goes before the arm at 53, 142 so that the hand closes over it.
    /// </summary>
    static void KeyMouse(Sketch s) => s
        .Limb(Pink, "M-18 164Q-60 182 -62 154Q-62 138 -76 142", 3.5).Stride(Steel, Pink).Torso(Red, 21)
        .Stripe(Gold, "M0 112V176M-30 166H30", 3)
        .Head(-6, 90, -6, h => h
            .RoundEars(Steel, Pink, 23).Even(Steel, "M0 -32C26 -32 38 -12 38 8Q30 32 0 35").Spot(Snow, 0, 24, 17, 12)
            .Eyes(Bright, Brown, 16, 2, 0.9)
            .Box(White, 0, 27, 8, 8, 2).Mouth(Feline, 21, 0.9).Ball(Rose, 0, 15, 4).Whiskers().Box(Red, 0, -38, 28, 18, 4)
            .Stripe(Gold, "M-16 -34H16", 4))
        .Key(Gold, 56, 134, 1.7, 8).Arm(Red, Pink, 53, 142, 9).Arm(Red, Pink, -34, 150, 9);

    /// <summary>
    /// The lance is drawn around the hand: its origin at 56, 142 almost meets the arm's end at 55,
    /// 144, with the tip 128 above and the shaft 36 below. Its three stripes repeat at steps of 28.
    /// The shield ends the chain on the other side, where no arm is drawn.
    /// </summary>
    static void LanceKnight(Sketch s) => s
        .Legs(Slate, Steel).Torso(Steel).Patch(Navy, "M-14 110H14V176H-14Z").Belt(Brown)
        .At(56, 142, 8, 1, lance => lance
            .Limb(Brown, "M0 0V36", 5).Even(Snow, "M0 -128L12 -18L19 -8L0 -8")
            .Stripe(Red, "M-14 -26L14 -40M-14 -54L14 -68M-14 -82L14 -96", 7))
        .Arm(Steel, Slate, 55, 144)
        .Head(-4, 84, 0, h => h
            .Shape(Red, "M-4 -38C0 -74 -44 -72 -56 -42Q-44 -48 -40 -44L-44 -34Q-24 -52 -12 -34Z")
            .Even(Steel, "M0 -42C30 -42 42 -22 42 4L40 34L0 40")
            .Box(Skin, 0, 7, 62, 38, 16).Patch(Brown, "M-34 -14H34V-2L18 -7L8 -2L-2 -8L-14 -2L-34 -4Z")
            .Eyes(Bright, Blue, 15, 7, 0.8).Mouth(Smile, 19, 0.7)
            .Even(Slate, "M0 -34L42 -20L43 -8L0 -14").Stripe(Ink, "M-20 -24V-17M-10 -26V-19M0 -28V-20M10 -26V-19M20 -24V-17", 2)
            .Both(rivet => rivet.Ball(Gold, 42, -8, 5)))
        .At(-42, 148, -8, 1, shield => shield.Even(Navy, "M0 -26L22 -20Q24 14 0 28").Star(Gold, 0, -1, 13));

    /// <summary>
    /// Two rings of twelve petals stand 30 degrees apart petal to petal. The back ring is turned by
    /// 15, half of that, so its orange tips show in the gaps of the cream ring. A different count
    /// needs a new offset, 180 / count. The brown disc of radius 36 then covers the petals' inner
    /// ends.
    /// </summary>
    static void Sunflower(Sketch s) => s
        .Both(side => side.Limb(Pine, "M0 164Q16 170 16 182", 7).Foot(Brown, 16)).Limb(Green, "M0 166Q8 140 0 116", 11)
        .Leaf(Green, 4, 148, 1.9, 66).Leaf(Green, 0, 150, 1.7, -84).Glow(White, 68, 116, 24).Star(White, 68, 114, 13, 8, 0.6)
        .Head(0, 78, 0, h => h
            .At(0, 0, 15, 1, back => back.Wheel(12, petal => petal.Leaf(Orange, 0, -28, 1.2, 0)))
            .Wheel(12, petal => petal.Leaf(Cream, 0, -26, 1.25, 0))
            .Ball(Brown, 0, 0, 36).Spot(Tan, 0, 1, 30, 30).Eyes(Happy, Ink, 14, -3).Mouth(Laugh, 11, 1.2).Blush(23, 8));

    /// <summary>
    /// The lantern's yellow box spans y 138 to 162. Its red caps, 6 high and centred on 137 and
    /// 163, overlap it by 2 at each end and have to come after it. The arm and the glow go first,
    /// so the lantern hangs in front of both.
    /// </summary>
    static void Firefly(Sketch s) => s
        .Glow(Lime, -34, 160, 40).Both(side => side.Leaf(Ice, 14, 126, 2.4, 58).Leaf(Ice, 14, 130, 1.8, 98))
        .Oval(Lime, -26, 160, 29, 23).Spot(Cream, -36, 164, 14, 12).Stripe(Night, "M-16 136Q-26 160 -10 184", 5)
        .Limb(Night, "M6 154L10 178M16 150L26 172", 5).Oval(Night, 0, 136, 22, 23).Puff(Orange, 0, 120, 22, 7, 9)
        .Head(0, 84, 7, h => h
            .Both(feeler => feeler.Limb(Night, "M10 -32Q14 -58 32 -52", 3).Glow(Lime, 35, -50, 16).Ball(Lime, 35, -50, 7))
            .Skull(Navy).Patch(Cream, "M0 -10C16 -28 40 -14 37 12Q30 36 0 36Q-30 36 -37 12C-40 -14 -16 -28 0 -10Z")
            .Eyes(Bright, Green, 18, 4, 1.15).Mouth(Smile, 23).Blush(29, 20))
        .Arm(Night, Night, 56, 126, 6).Glow(White, 58, 150, 24).Box(Yellow, 58, 150, 19, 24, 6).Box(Red, 58, 137, 22, 6)
        .Box(Red, 58, 163, 22, 6);

    /// <summary>
    /// The eyes are two separate Eye calls because their moods and scales differ, and Eyes takes
    /// one mood for the pair. Disc, right eye and gold ring share the centre 19, 3. The ends of the
    /// balance beam, 42 120 and 84 104, return as the tops of the cords, so tilting it means
    /// editing beam, cords and pans alike.
    /// </summary>
    static void JudgeOwl(Sketch s) => s
        .Both(side => side.Foot(Orange, 11)).Oval(Night, 0, 144, 38, 40).Pair(Snow, "M0 118H10L14 146L2 144Z")
        .Shape(Brown, "M-30 124Q-58 140 -50 170Q-34 160 -28 146Z")
        .Head(-6, 82, 0, h => h
            .Pair(Brown, "M14 -32L48 -50L40 -14Z").Oval(Brown, 0, 0, 46, 38).Both(disc => disc.Ball(Cream, 19, 3, 20))
            .At(19, 3, 0, 1.2, eye => eye.Eye(Bright, Orange)).At(-19, 3, 0, 1.1, eye => eye.Eye(Sly, Orange))
            .Ring(Gold, 19, 3, 16, 16, 2)
            .Even(Orange, "M0 10L7 16L0 30").Box(Night, 0, -35, 42, 14).Even(Night, "M0 -56L40 -44L0 -34")
            .Limb(Gold, "M0 -45L-34 -40V-26", 2))
        .Limb(Gold, "M62 160V108M42 120L84 104", 3).Line(Cream, "M34 144L42 120L50 144M76 126L84 104L92 126", 1.2)
        .Shape(Gold, "M31 144H53Q42 160 31 144ZM74 126H95Q84 141 74 126Z").Oval(Brown, 58, 162, 12, 8);

    /// <summary>
    /// The beams are stage shapes centred on y 82, the same height as Head, so raising the lantern
    /// means raising them too. The face is a single Eye at scale 2 on the gold ball. The red
    /// stripes run out to x 40 on both sides, past the tower's widest half of 38, so they do not
    /// stop short of its edge.
    /// </summary>
    static void Lighthouse(Sketch s) => s
        .Both(beam => beam.Wash(Yellow, "M0 82L90 56Q104 82 90 108Z", 0.55).Wash(White, "M0 82L84 71Q90 82 84 93Z", 0.8))
        .Both(side => side.Box(Slate, 20, 184, 28, 14, 6))
        .Both(arm => arm.Limb(Slate, "M26 134Q54 134 56 154", 8).Ball(Gold, 56, 160, 10))
        .Even(Snow, "M0 112L28 112L38 180L0 182").Stripe(Red, "M-40 140L40 126M-40 170L40 156", 13)
        .Shape(Navy, "M-9 181V168Q0 154 9 168V181Z")
        .Head(0, 82, 0, h => h
            .Box(Teal, 0, 0, 76, 60, 10).Stripe(Ice, "M-30 -30V30M30 -30V30", 3).Ball(Gold, 0, 0, 26)
            .At(1, 0, 0, 2, eye => eye.Eye(Bright, Red))
            .Limb(Gold, "M0 -52V-62", 3).Star(Yellow, 0, -66, 9).Even(Red, "M0 -56Q32 -52 46 -26L0 -26")
            .Stripe(Gold, "M-48 -28H48", 5).Box(Gold, 0, 33, 92, 10, 4));

    /// <summary>
    /// The rainbow is four half circles around 0, 150 with radii 88, 81, 74 and 67. The step of 7
    /// equals the line width, so the bands touch without gap or overlap. Each arc starts at minus
    /// its radius and ends at plus its radius; a new radius has to be changed in all of these
    /// numbers.
    /// </summary>
    static void Unicorn(Sketch s) => s
        .Line(Rose, "M-88 150A88 88 0 0 1 88 150", 7).Line(Yellow, "M-81 150A81 81 0 0 1 81 150", 7)
        .Line(Mint, "M-74 150A74 74 0 0 1 74 150", 7)
        .Line(Blue, "M-67 150A67 67 0 0 1 67 150", 7).Both(side => side.Puff(Snow, 76, 154, 16, 9, 7))
        .Both(haunch => haunch.Oval(Snow, 26, 172, 16, 16)).Torso(Snow, 24)
        .Both(leg => leg.Limb(Snow, "M12 146V180", 12).Box(Gold, 12, 185, 18, 11))
        .Limb(Gold, "M-20 126Q0 140 20 126", 4).Gem(Cyan, 0, 137, 7)
        .Head(0, 86, -5, h => h
            .Shape(Violet, "M10 -38C56 -36 40 6 56 26Q58 48 32 46Q40 30 24 20Z").Stripe(Cyan, "M34 -24Q40 14 48 36", 6)
            .Both(ear => ear.Leaf(Snow, 22, -24, 1.05, 28))
            .Even(Snow, "M0 -35C28 -35 39 -14 36 6Q32 36 0 39").Spot(Pink, 0, 32, 24, 15).Eyes(Bright, Violet, 18, 3)
            .Both(hole => hole.Dot(Wine, 7, 24, 1.6, 2.2))
            .Mouth(Smile, 31, 0.8).Shape(Rose, "M18 -32C-10 -52 -50 -30 -42 6Q-34 -14 -18 -12Q6 -12 18 -32Z")
            .Stripe(Yellow, "M8 -32Q-26 -32 -38 -8", 5)
            .Even(Gold, "M0 -74L8 -28L0 -25").Stripe(Cream, "M-8 -34L8 -40M-8 -46L8 -52", 2.4));

    /// <summary>
    /// The blue cloth starts at local y 2, inside the gold tube's lower edge at 3, and goes first
    /// so that the tube hides the seam. The frame's tilt of -24 lifts the horn's mouth, 60 along
    /// the tube, to about 75, 116 on the stage. Brown.Lit colours face and hands, so change it in
    /// both.
    /// </summary>
    static void TrumpetAngel(Sketch s) => s
        .Both(side => side.At(14, 134, 0, 1.05, wing => wing.Wing(Snow, Ice))).Both(side => side.Oval(Brown, 10, 188, 7, 6))
        .Robe(Snow, Blue, 32)
        .Head(-6, 84, -6, h => h
            .Ring(Yellow, 0, -56, 25, 6, 4).Puff(Cocoa, 0, -6, 42, 36, 12).Oval(Brown.Lit, 0, 6, 34, 30)
            .Puff(Cocoa, 0, -23, 27, 9, 9)
            .Both(laurel => laurel.Leaf(Gold, 36, -10, 0.6, 0).Leaf(Gold, 33, -20, 0.6, -35)).Eyes(Bright, Orange, 15, 5, 0.9)
            .Mouth(Laugh, 22, 0.8).Blush(25, 19))
        .At(20, 140, -24, 1, horn => horn
            .Shape(Blue, "M12 2H36V28L24 21L12 28Z").Shape(Gold, "M-10 -3H34Q52 -4 60 -18V18Q52 4 34 3H-10Z")
            .Oval(Orange, 60, 0, 5, 18))
        .Arm(Snow, Brown.Lit, 26, 140, 9).Arm(Snow, Brown.Lit, -40, 148, 9).Note(White, 72, 76);

    /// <summary>
    /// The six drums sit 72 out from 0, 92, the radius and centre of the gold ring, so the two
    /// calls must change together. The frame's turn of 30 is half the 60 degrees between drums,
    /// which leaves the top of the ring free.
    /// </summary>
    static void ThunderTiger(Sketch s) => s
        .Line(Gold, Outline.Ellipse(0, 92, 72, 72), 4)
        .At(0, 92, 30, 1, ring => ring.Wheel(6, drum => drum.Ball(Red, 0, -72, 13).Ball(Cream, 0, -72, 8)))
        .Legs(Snow, Snow, 18).Torso(Snow, 31).Stripe(Night, "M-34 136L-18 140M34 136L18 140", 4)
        .Patch(Navy, "M-40 154H40V180H-40Z").Belt(Red)
        .Bolt(Yellow, 62, 116, 1.9, 6).Arm(Snow, Snow, 58, 134, 13).Arm(Snow, Snow, -52, 146, 13)
        .Both(side => side.Oval(Gold, 30, 124, 14, 10))
        .Head(0, 84, 0, h => h
            .RoundEars(Snow, Night, 13).FurrySkull(Snow)
            .Both(side => side.Wash(Night, "M42 -4L28 1L43 4ZM46 13L30 15L43 21ZM30 -27L17 -19L35 -20Z"))
            .Bolt(Yellow, 0, -22, 0.8).Eyes(Fierce, Cyan, 18, 1).Nose(14, 1.1).Mouth(Fangs, 22, 1.2))
        .Both(side => side.Puff(Slate, 56, 183, 22, 7, 8));

    /// <summary>
    /// The pillow star gets its own sleeping face: Eyes in a frame of scale 0.4 puts them 13 * 0.4
    /// = 5.2 to each side of x -60. That frame does not follow the star, so move both. The nightcap
    /// comes after the face, and its star at 54, -42 marks the tip near 52, -44.
    /// </summary>
    static void DreamingElephant(Sketch s) => s
        .Torso(Lilac, 36).Stripe(Snow, "M-40 134H40M-40 148H40M-40 162H40", 6).Puff(Snow, 0, 177, 70, 10, 14)
        .Both(side => side.Oval(Lilac, 24, 170, 13, 14).Spot(Pink, 24, 172, 7, 8).Arm(Lilac, Lilac, 50, 152, 13))
        .Glow(Yellow, -62, 136, 26).Star(Yellow, -60, 138, 19).At(-60, 139, 0, 0.4, star => star.Eyes(Asleep, Ink, 13, 0))
        .Head(0, 84, 7, h => h
            .Both(ear => ear.Shape(Lilac, "M26 -22C70 -50 84 4 56 30Q38 36 28 16Z").Spot(Pink, 52, -2, 14, 20))
            .Oval(Lilac, 0, 0, 38, 36).Pair(Cream, "M12 22Q20 44 36 36Q24 32 22 18Z")
            .Limb(Lilac, "M0 16V38Q2 58 20 48", 14).Dot(Lilac, 0, 10, 12, 10).Line(Violet, "M-4 26H4M-4 34H4", 1.4)
            .Eyes(Asleep, Ink, 18, 3).Blush(26, 15).Bubble(Ice, 40, 46, 13)
            .Shape(Navy, "M-33 -22C-32 -70 30 -76 52 -44L30 -46L33 -22Z").Sparkle(Yellow, -10, -44, 7).Sparkle(Yellow, 14, -50, 5)
            .Limb(Gold, "M-33 -20Q0 -32 33 -20", 7).Gem(Cyan, 0, -27, 8).Star(Yellow, 54, -42, 10));
}
