/*
 * Draws each wind card's character as one chain of calls on a Sketch and offers the figures as a
 * list. A figure returns nothing, so its picture exists only in what the chain did to the sketch
 * it was given. The chains run from back to front, tails and capes before torsos and eyes after
 * skulls, so moving a call changes what covers what. Head and At give their lambda coordinates
 * that count from that part's own origin. A path for Even begins and ends at x = 0 and stays right
 * of it, being half of a symmetrical shape.
 */
using static Tessaroth.Tools.Art.Cast.Lips;
using static Tessaroth.Tools.Art.Cast.Mood;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>The wind cards' characters, in the order of their ids.</summary>
static class WindCast
{
    /// <summary>
    /// A figure's place in this list is its only tie to a card, so inserting or moving one shifts
    /// the character of the cards after it. The entries are the methods themselves; nothing is
    /// drawn until a caller passes in a sketch.
    /// </summary>
    public static IReadOnlyList<Action<Sketch>> Figures { get; } =
        [ArcherRabbit, Toadstool, GustCloud, NinjaSquirrel, VikingBear, Cactus, RacingSnail, Flytrap, TinkerRaccoon, HourglassSloth,
            Griffin, BlossomStag];

    /// <summary>
    /// The string and the bow share their ends, 54 92 and 54 178, and both arrows start at 38 136,
    /// where the string bends, so these paths must move together. The bow's curve passes x = (54 +
    /// 2 * 92 + 54) / 4 = 73 at its middle, which is why the front hand sits at 70, 136.
    /// </summary>
    static void ArcherRabbit(Sketch s) => s
        .Puff(Snow, -30, 162, 9, 9, 6).Stride(Cream, Cream).Torso(Pine, 23).Belt(Brown).Scarf(Orange)
        .Head(-4, 90, -4, h => h
            .Shape(Cream, "M-26 -24C-44 -70 -28 -84 -18 -80C-6 -70 -4 -50 -8 -28Z").Spot(Pink, -20, -54, 5, 19)
            .Shape(Cream, "M8 -28C4 -70 30 -82 54 -54Q40 -48 30 -56Q32 -40 28 -24Z").Spot(Pink, 19, -46, 4.5, 14)
            .Skull(Cream).Eyes(Bright, Green, 18, 4).Box(White, 0, 26, 9, 9, 2).Mouth(Feline, 20).Nose(15, 0.7).Blush()
            .Leaf(Red, -26, -24, 1, -60).Shape(Pine, "M-36 -18Q-10 -52 18 -36L44 -16Q0 -26 -36 -18Z"))
        .Line(Cream, "M54 92L38 136L54 178", 1.3).Limb(Brown, "M54 92Q92 135 54 178", 5)
        .Limb(Sand, "M38 136L86 124M38 136L86 146", 2).Shape(Steel, "M83 118L96 121L86 130ZM86 140L96 149L83 152Z")
        .Arm(Pine, Cream, 70, 136, 9).Arm(Pine, Cream, -34, 150, 9);

    /// <summary>
    /// There is no torso: the stalk is part of the head and carries the face. The cap has its own
    /// At, so its tilt of -7 turns the spots with it and leaves the face upright. The flask's
    /// glass, cork and liquid share x = 54, and the hand at 41, 159 comes last so that it lies over
    /// them.
    /// </summary>
    static void Toadstool(Sketch s) => s
        .Bubble(Lilac, -66, 126, 8).Bubble(Lime, -76, 106, 5).Bubble(Lilac, 76, 108, 5).Both(side => side.Foot(Tan, 12))
        .Head(0, 96, 0, h => h
            .Even(Cream, "M0 -20L28 -18Q32 14 36 50Q38 86 0 86").Spot(Tan, 0, -12, 44, 12).Eyes(Sly, Violet, 15, 14, 0.9)
            .Mouth(Smirk, 31).Blush(24, 28)
            .Even(Teal,
                "M0 50L34 42L42 80Q20 88 0 86").Stripe(Ink, "M0 50V90", 2).Leaf(Lime, 0, 50, 0.7, 105).Leaf(Lime, 0, 50, 0.7, -105)
            .At(0, 0, -7, 1, cap => cap
                .Even(Violet, "M0 -62C36 -62 62 -34 64 -10Q60 2 0 -5").Spot(Lime, -28, -34, 12, 10).Spot(Lime, 10, -46, 10, 7)
                .Spot(Lime, 40, -22, 10, 9).Spot(Lime, 2, -20, 7, 5).Spot(Lime, -52, -12, 6, 5)))
        .Oval(Cream, -40, 160, 8, 10).Box(Ice, 54, 132, 10, 16).Box(Brown, 54, 123, 12, 6).Ball(Lime, 54, 150, 15)
        .Oval(Cream, 41, 159, 9, 8);

    /// <summary>
    /// The four strokes of the first path form the tail and shrink on the way down, from 58 units
    /// wide to 42, 24 and 8. They come before the head so that the cloud covers the top of the
    /// whirl.
    /// </summary>
    static void GustCloud(Sketch s) => s
        .Limb(Ice, "M-30 130Q20 142 28 132M-22 146Q8 156 20 148M-14 162Q2 168 10 163M-4 177L4 180", 9)
        .Head(-6, 88, -5, h => h
            .Puff(Snow, 0, 0, 55, 39, 9).Eyes(Fierce, Teal, 19, -5).Both(cheek => cheek.Dot(Pink, 28, 15, 11, 9))
            .Line("M-18 8Q-12 16 -18 24M22 8Q16 16 22 24", 1.8).Mouth(Round, 16, 1.3)
            .Limb(Snow, "M0 -44Q-4 -62 12 -60Q20 -54 12 -50", 6))
        .Limb(Mint, "M14 114Q50 128 72 116Q86 104 74 98Q64 98 68 106M16 122Q48 146 74 140Q90 144 82 156Q74 160 72 152", 4)
        .Leaf(Lime, 66, 74, 0.7, 50).Leaf(Orange, 50, 172, 0.6, 110).Puff(Snow, -62, 132, 10, 9, 6);

    /// <summary>
    /// The dark skull serves as the hood, and the tan box laid over it is the opening that the eyes
    /// must fit into. The throwing star goes between the two arms, so the hand at 52, 138 overlaps
    /// it; the dot repeats the star's centre, 64, 122, to mark its hole.
    /// </summary>
    static void NinjaSquirrel(Sketch s) => s
        .Shape(Brown, "M-14 166C-84 176 -62 120 -72 104C-96 112 -98 60 -62 58C-26 62 -36 120 -14 136Z")
        .Stripe(Tan, "M-30 154C-62 140 -40 76 -68 78", 8)
        .Stride(Night, Tan).Torso(Night, 22).Belt(Red)
        .Head(4, 84, 8, h => h
            .PointedEars(Brown, Cream, 56).Shape(Red, "M34 -18L62 -34L58 -22L68 -14Z").Skull(Night)
            .Stripe(Red, "M-44 -16Q0 -24 44 -16", 9)
            .Box(Tan, 0, 4, 68, 26, 13).Eyes(Fierce, Brown, 17, 3, 0.9).Box(Steel, 0, -21, 22, 11).Nose(15, 0.8)
            .Line(Slate, "M-14 27Q0 31 14 27", 1.5))
        .Arm(Night, Tan, -36, 146, 9).Star(Steel, 64, 122, 21, 4, 0.36).Dot(Ink, 64, 122, 3, 3).Arm(Night, Tan, 52, 138, 9);

    /// <summary>
    /// The axes come first so that the fists, at nearly the same spot (59, 136 against 60, 134),
    /// close over the hafts. In the head, the horns precede the helmet, whose edge hides their
    /// roots, and the gold rim and ridge follow to cover the helmet's seams.
    /// </summary>
    static void VikingBear(Sketch s) => s
        .Both(side => side.At(60, 134, 12, 1, axe => axe
            .Limb(Cocoa, "M0 16V-52", 5).Shape(Steel, "M0 -46Q14 -46 20 -58Q34 -38 20 -16Q14 -30 0 -30Z")
            .Stripe(White, "M21 -54Q31 -38 21 -20", 4)))
        .Legs(Brown, Cocoa, 19).Torso(Brown, 36).Belly(Tan, 22).Belt(Pine)
        .Both(side => side.Arm(Brown, Brown, 59, 136, 14).Puff(Bone, 30, 120, 14, 9, 7))
        .Head(0, 86, 0, h => h
            .RoundEars(Brown, Tan, 11).FurrySkull(Brown).Spot(Tan, 0, 22, 20, 16)
            .Stripe(Cyan, "M27 15L39 12M28 21L38 19M-27 15L-39 12M-28 21L-38 19", 2.6)
            .Eyes(Fierce, Red, 19, 0, 0.85).Nose(11, 1.3).Mouth(Fangs, 21, 1.3).Pair(Cream, "M22 -38Q40 -42 38 -66Q60 -40 32 -24Z")
            .Even(Slate, "M0 -48Q30 -46 35 -18L0 -18").Limb(Gold, "M-35 -17Q0 -23 35 -17M0 -46V-10", 5));

    /// <summary>
    /// The trunk belongs to the head because the face is on it. The arms are drawn before it, and
    /// their inner ends at x = 24 and -24 vanish behind its half width of 35. The pot comes last to
    /// hide the trunk's foot, and its rim covers the pot's upper edge.
    /// </summary>
    static void Cactus(Sketch s) => s
        .Limb(Green, "M24 130Q60 136 58 98M-24 140Q-62 146 -60 116", 19)
        .Line(Cream, "M68 104L77 100M66 124L74 130M58 87V79M-70 122L-79 119M-60 105V97M-64 142L-70 150", 2)
        .Head(0, 92, 0, h => h
            .Box(Green, 0, 18, 70, 108, 33).Stripe(Pine, "M-22 34V70M0 40V70M22 34V70", 2)
            .Both(side => side.Line(Cream, "M33 6L43 2M33 22L42 24"))
            .Eyes(Sly, Brown, 15, 2, 0.9).Mouth(Smile, 27, 0.7).Pair(Cocoa, "M0 16Q12 10 20 20Q26 22 29 16Q28 32 12 26L0 21Z")
            .Even(Sand, "M0 -62Q18 -62 22 -32L0 -30").Stripe(Red, "M-24 -40H24", 6)
            .Even(Sand, "M0 -34Q40 -32 60 -42Q58 -14 0 -15")
            .Stripe(Red, "M-50 -28L-40 -20L-30 -26L-20 -18L-10 -25L0 -18L10 -25L20 -18L30 -26L40 -20L50 -28", 2)
            .Blossom(Rose, 24, -44, 9))
        .Even(Ember, "M0 160L35 160L28 191L0 191").Stripe(Cream, "M-34 180L-22 172L-11 181L0 172L11 181L22 172L34 180", 2.4)
        .Box(Ember, 0, 159, 80, 13, 4);

    /// <summary>
    /// The shell's spiral starts at the ball's centre, -28 146, and goes on in relative steps
    /// (lower-case q), so moving the shell means changing only the ball and that first point. The
    /// helmet's half outline turns back from 34 12 to 0 -15, which leaves the face open below it.
    /// </summary>
    static void RacingSnail(Sketch s) => s
        .Flame(-78, 104, 0.75, -90).Box(Steel, -54, 104, 34, 20, 6).Stripe(Red, "M-46 90V120", 5)
        .Shape(Sand, "M-84 186Q-40 168 0 164L2 110H52Q66 190 30 190Z").Ball(Orange, -28, 146, 37)
        .Stripe(Wine, "M-28 146q8 -2 6 8q-8 12 -20 0q-8 -22 16 -26q26 2 22 30q-8 22 -34 20", 3)
        .Line(White, "M-96 150H-76M-92 164H-74M-90 136H-76", 2.6)
        .Head(22, 88, 8, h => h
            .Both(feeler => feeler.Limb(Sand, "M14 -34Q16 -52 26 -56", 4).Ball(Yellow, 27, -57, 6)).Oval(Sand, 0, 3, 38, 34)
            .Even(Red, "M0 -41C30 -41 44 -20 41 12L34 12Q34 -14 0 -15").Stripe(Snow, "M0 -44V-12", 11)
            .Eyes(Fierce, Green, 16, 4, 0.95).Mouth(Laugh, 22).Blush(26, 20).Limb(Blue, "M-20 38Q4 46 26 36", 6));

    /// <summary>
    /// Each side stem ends at 62 136, just under the bud placed at 64, 124, which has a small face
    /// of its own in local coordinates. In the large head the petals precede the oval that hides
    /// their bases. The mouth is built up in order: dark opening, teeth, then the tongue over both.
    /// </summary>
    static void Flytrap(Sketch s) => s
        .Both(side => side
            .Leaf(Pine, 6, 186, 2.2, 78).Limb(Pine, "M4 176Q64 170 62 136", 6)
            .At(64, 124, 20, 1, bud => bud.Ball(Lime, 0, 0, 15).Mouth(Fangs, 0, 1).Eyes(Beady, Ink, 6, -7, 0.35))
            .Leaf(Green, 4, 188, 1.5, 50))
        .Limb(Green, "M0 186Q-20 156 0 120", 13)
        .Head(0, 82, -8, h => h
            .Wheel(10, petal => petal.Leaf(Violet, 0, -34, 1, 0)).Oval(Lime, 0, 0, 47, 41).Spot(Green, 0, -33, 8, 5)
            .Spot(Green, 36, -14, 4, 5)
            .Solid(Wine.Shaded, "M-39 0Q0 12 39 0C34 44 -34 44 -39 0Z")
            .Patch(White,
                "M-39 -4L-30 16L-23 5L-16 19L-8 7L0 20L8 7L16 19L23 5L30 16L39 -4ZM-28 30L-20 21L-14 34ZM28 30L20 21L14 34Z")
            .Shape(Rose, "M-9 26Q0 22 9 26Q14 48 2 48Q-10 48 -9 26Z").Eyes(Fierce, Violet, 18, -15, 0.85).Drop(Lilac, 22, 44, 0.5));

    /// <summary>
    /// The windmill's sails and its gold hub share the centre -56, 72, close to the pole's end at
    /// -56 76. The wrench precedes the arm so that the hand grips it. The monocle repeats the 19, 3
    /// given to Eyes, so it must follow if the eyes are moved.
    /// </summary>
    static void TinkerRaccoon(Sketch s) => s
        .Shape(Slate, "M-18 168C-60 188 -90 170 -88 142C-66 152 -44 142 -20 150Z")
        .Stripe(Night, "M-44 144L-48 184M-66 144L-74 178", 9)
        .Limb(Cocoa, "M-20 130L-56 76", 4)
        .At(-56, 72, 20, 1, mill => mill.Wheel(4, sail => sail.Shape(Cream, "M0 0V-36H15V-12Z").Stripe(Red, "M0 -30H16", 5)))
        .Ball(Gold, -56, 72, 5).Legs(Slate, Night).Torso(Orange).Box(Gold, 0, 148, 18, 14).Line("M-14 118V140M14 118V140", 3)
        .At(60, 132, 14, 1, wrench => wrench.Limb(Steel, "M0 18V-24", 7)
            .Shape(Steel, "M-6 -50V-36H6V-50C24 -42 18 -20 0 -20C-18 -20 -24 -42 -6 -50Z"))
        .Arm(Slate, Night, 59, 136).Arm(Slate, Night, -38, 152)
        .Head(2, 84, 5, h => h
            .PointedEars(Slate, Night, 52).FurrySkull(Steel)
            .Patch(Night, "M0 0Q24 -22 50 10Q26 26 0 8Q-26 26 -50 10Q-24 -22 0 0Z").Spot(Snow, 0, 24, 16, 12)
            .Eyes(Bright, Gold, 19, 3, 0.9).Nose(16).Mouth(Smirk, 24).Ring(Gold, 19, 3, 13, 13, 2.6)
            .Star(Gold, 0, -40, 19, 9, 0.74).Ball(Teal, 0, -40, 7));

    /// <summary>
    /// The hourglass is layered from glass to sand to gold plates. The sand reaches y = 182, past
    /// the glass's end at 180, and the lower plate hides that edge. The arms come last because they
    /// wrap around the front of the glass.
    /// </summary>
    static void HourglassSloth(Sketch s) => s
        .Oval(Sand, 0, 184, 76, 9).Cape(Wine).Torso(Tan, 33).Both(side => side.Oval(Tan, 28, 178, 19, 10))
        .Head(0, 80, 11, h => h
            .Skull(Tan).Spot(Cream, 0, 8, 35, 24).Patch(Cocoa, "M8 2Q20 -10 38 16Q22 20 8 8ZM-8 2Q-20 -10 -38 16Q-22 20 -8 8Z")
            .Eyes(Sly, Gold, 18, 5, 0.7).Nose(14, 1.2).Mouth(Smile, 23, 1.2).Leaf(Teal, 0, -34, 1.15, 12)
            .Even(Snow, "M0 -52C34 -54 52 -30 42 -12Q16 -14 0 -24").Stripe(Steel, "M0 -24Q20 -42 40 -34M0 -24Q-20 -42 -40 -34", 2)
            .Ball(Gold, 0, -30, 9).Gem(Red, 0, -30, 6))
        .Even(Ice, "M0 126L19 126Q20 146 4 153Q20 160 19 180L0 180").Patch(Gold, "M-20 137H20L1 154V168L20 182H-20L-1 168V154Z")
        .Box(Gold, 0, 125, 48, 7).Box(Gold, 0, 182, 48, 7)
        .Both(arm => arm.Limb(Tan, "M32 128Q52 152 26 154", 12).Line(Cream, "M22 150L14 149M22 156L14 157", 2.6));

    /// <summary>
    /// The wings go behind everything, and the forelegs follow the torso so that they stand in
    /// front of it. Each foreleg is one path whose later strokes are the toes, meeting at 13 182.
    /// The tail's tuft at 74, 162 sits on the end of its limb, 74 160.
    /// </summary>
    static void Griffin(Sketch s) => s
        .Both(side => side.At(18, 124, -10, 1.2, wing => wing.Wing(Snow, Teal)))
        .Limb(Gold, "M20 172Q70 190 74 160", 5).Leaf(Teal, 74, 162, 0.9, 10)
        .Both(haunch => haunch.Oval(Gold, 28, 170, 16, 17).Foot(Gold, 32))
        .Torso(Gold, 26).Both(leg => leg.Limb(Orange, "M13 150V182M5 188L13 182L21 188M13 182V190", 6))
        .Even(Teal, "M0 112L28 114Q30 146 0 158").Stripe(Gold, "M-28 122Q-26 144 0 154Q26 144 28 122", 4).Gem(Lime, 0, 138, 8)
        .Head(0, 82, 0, h => h
            .Both(tuft => tuft.Leaf(Teal, 24, -22, 1.5, 32).Leaf(Snow, 30, -10, 1.1, 60)).Leaf(Red, 0, -32, 1.3, 0)
            .Even(Snow, "M0 -36Q36 -36 39 4L46 24L33 23L32 38L18 33L0 46").Eyes(Fierce, Gold, 19, 0)
            .Even(Gold, "M0 -40Q28 -40 36 -18L14 -18L0 -6").Gem(Teal, 0, -25, 8).Even(Orange, "M0 4Q12 6 13 16Q8 28 0 36")
            .Both(hole => hole.Dot(Ink, 4, 12, 1, 1.8)));

    /// <summary>
    /// The antler is one path, a main beam and three tines, inside Both together with its blossoms,
    /// so a side cannot lose its flowers. The blossoms are placed by hand on the branches: the one
    /// at 62, -47 sits near the tine ending at 64 -46. The two leaves in the hand share the point
    /// 58, 132 and fan out by 30 degrees each way.
    /// </summary>
    static void BlossomStag(Sketch s) => s
        .Cape(Pine).Legs(Tan, Cocoa, 11).Robe(Mint, Gold, 32)
        .Both(side => side.Leaf(Lime, 6, 118, 1.1, 105).Leaf(Green, 3, 118, 1, 150))
        .Arm(Tan, Cocoa, -46, 146, 8).Arm(Tan, Cocoa, 54, 140, 8).Glow(Yellow, 62, 120, 26).Leaf(Lime, 58, 132, 0.7, -30)
        .Leaf(Lime, 58, 132, 0.9, 30)
        .Head(0, 90, 0, h => h
            .Both(side => side
                .Limb(Cream,
                    "M14 -28Q22 -54 52 -60Q66 -64 68 -76M24 -46Q14 -60 20 -76M42 -58Q38 -68 44 -78M34 -54Q52 -42 64 -46", 5)
                .Blossom(Pink, 62, -47, 7).Blossom(Pink, 21, -66, 6).Blossom(Snow, 54, -63, 6).Leaf(Tan, 28, -10, 1.2, 76))
            .Even(Tan, "M0 -35C28 -35 39 -14 36 6Q28 34 0 37").Spot(Cream, 0, 27, 16, 14).Spot(Cream, 22, -20, 2.6, 2.6)
            .Spot(Cream, -22, -20, 2.6, 2.6)
            .Eyes(Bright, Green, 17, 3, 0.95).Nose(20).Mouth(Feline, 26, 0.7).Blush(26, 17).Gem(Lime, 0, -18, 8));
}
