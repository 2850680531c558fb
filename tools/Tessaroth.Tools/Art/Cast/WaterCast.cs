/*
 * Draws each water character as one chain of calls on a sketch that the caller supplies, and lists
 * them in Figures. A chain runs from back to front on the stage: things behind the body, the body
 * with its markings, then the head and whatever passes in front. Inside Head, coordinates count
 * from the head's middle, and that point also becomes the focus of the portrait. Moving a call
 * therefore changes what covers what, and may move a marking onto another solid.
 */
using static Tessaroth.Tools.Art.Cast.Lips;
using static Tessaroth.Tools.Art.Cast.Mood;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>The water cards' characters, in the order of their ids.</summary>
static class WaterCast
{
    /// <summary>
    /// The position in this list is what ties a figure to its card, so inserting or reordering
    /// entries shifts the ones after it. Duckling is a helper and stays out.
    /// </summary>
    public static IReadOnlyList<Action<Sketch>> Figures { get; } =
        [SnowballPenguin, HarpoonWalrus, Pufferfish, MotherDuck, SurfTurtle, Shark, CubeCrab, WallYeti, PirateOctopus, Mermaid,
            SnowQueen, WhaleKing];

    /// <summary>
    /// The left flipper is painted before the body, which hides its root, and the right one after
    /// it, so that it reaches forward to the snowball at (64, 98). The white face must directly
    /// follow Skull to be cut to it. On the hat, the fur brim comes after the red cap and covers
    /// its lower edge.
    /// </summary>
    static void SnowballPenguin(Sketch s) => s
        .Both(side => side.Foot(Orange, 14)).Shape(Navy, "M-30 124Q-58 136 -58 160Q-40 156 -28 146Z")
        .Oval(Navy, 0, 144, 37, 39).Spot(Snow, 0, 150, 26, 30).Shape(Navy, "M28 126Q50 126 60 108Q70 134 32 148Z").Scarf(Red)
        .Head(0, 84, -6, h => h
            .Skull(Navy).Patch(Snow, "M0 0C10 -22 38 -14 36 12Q32 36 0 36Q-32 36 -36 12C-38 -14 -10 -22 0 0Z")
            .Eyes(Beady, Blue, 18, 6, 1.2).Beak(Orange, 18, 0.85).Blush(28, 20)
            .Even(Red, "M0 -52Q34 -50 38 -20L0 -22").Stripe(Snow, "M-30 -36L-20 -42L-10 -36L0 -42L10 -36L20 -42L30 -36", 3)
            .Limb(Snow, "M-37 -18Q0 -29 37 -18", 9).Puff(Snow, 0, -55, 8, 7, 7))
        .Puff(Snow, 64, 98, 14, 14, 11).Snowflake(-62, 70, 0.8);

    /// <summary>
    /// The harpoon is first so that the hand at (62, 140) closes over its shaft at x 64; the tip
    /// reaches down to y 74 and overlaps the shaft's top at 70. The tusks precede the muzzle, whose
    /// two ovals hide their roots, and the hat is last, over the forehead.
    /// </summary>
    static void HarpoonWalrus(Sketch s) => s
        .Limb(Brown, "M64 188V70", 5).At(64, 60, 0, 1, tip => tip.Even(Ice, "M0 -32L14 6L5 2L4 14L0 14"))
        .Both(side => side.Oval(Brown, 28, 184, 22, 8)).Torso(Snow, 42).Stripe(Navy, "M-50 134H50M-50 148H50M-50 162H50", 6)
        .Arm(Tan, Tan, 62, 140, 15).Arm(Tan, Tan, -54, 158, 15)
        .Head(-2, 86, 0, h => h
            .Even(Tan, "M0 -36C28 -36 42 -14 46 16Q44 38 0 38").Eyes(Sly, Cocoa, 19, -3, 0.8)
            .Pair(Snow, "M8 24H21Q22 48 12 62Q8 44 8 24Z")
            .Both(lip => lip.Oval(Cream, 13, 19, 16, 12).Dot(Brown, 12, 18, 1.2, 1.2).Dot(Brown, 20, 16, 1.2, 1.2)
                .Dot(Brown, 17, 23, 1.2, 1.2))
            .Nose(9, 1.5).Even(Yellow, "M0 -52Q28 -52 32 -28L50 -12Q24 -22 0 -19").Stripe(Orange, "M-34 -28Q0 -35 34 -28", 3));

    /// <summary>
    /// The whole body is drawn inside Head, so the portrait is centred on the fish itself. The ball
    /// of radius 53 covers the middle of a star of radius 68, which leaves the spikes showing by up
    /// to 15. The pale belly spot runs past the ball's lower edge and is cut there.
    /// </summary>
    static void Pufferfish(Sketch s) => s
        .Bubble(Ice, 70, 48, 9).Bubble(Ice, 56, 28, 5).Bubble(Ice, -70, 160, 7)
        .Shape(Orange, "M10 150L48 186Q52 168 72 162L36 136Z")
        .Head(0, 104, -8, h => h
            .Star(Cream, 0, 0, 68, 16, 0.72)
            .Both(fin => fin.Shape(Orange, "M46 8L76 -4Q84 14 72 30Z").Stripe(Ember, "M54 11L76 6M54 14L74 20", 1.5))
            .Ball(Gold, 0, 0, 53).Spot(Cream, 0, 42, 54, 32).Spot(Orange, -24, -34, 5, 4).Spot(Orange, 26, -32, 5, 4)
            .Eyes(Worried, Blue, 23, -4, 1.3).Blush(37, 17).Oval(Rose, 0, 18, 9, 8).Dot(Ink, 0, 18, 3, 3).Bolt(Cyan, 0, -34, 0.65));

    /// <summary>
    /// The bonnet is three nested solids, pink, frill and face, each smaller than the one before,
    /// so the order makes the rims. The bow's loops are a Pair with the knot on top. Two ducklings
    /// flank the mother on the ground, and a third, at (40, 40), sits on the bonnet's upper right
    /// edge.
    /// </summary>
    static void MotherDuck(Sketch s) => s
        .Both(side => side.Foot(Orange, 12)).Oval(Snow, 0, 148, 36, 34).Spot(Ice, 0, 160, 22, 22)
        .Pair(Snow, "M28 126Q54 126 60 144Q44 154 30 146Z")
        .Head(0, 84, 5, h => h
            .Ball(Pink, 0, -4, 48).Puff(Cream, 0, -1, 40, 38, 14).Oval(Snow, 0, 4, 35, 32).Eyes(Bright, Blue, 16, -1, 0.85)
            .Blush(26, 14)
            .Oval(Orange, 0, 22, 13, 7).Even(Orange, "M0 8Q8 8 11 14Q24 16 17 21Q8 24 0 24").Pair(Rose, "M0 41L18 34V52Z")
            .Ball(Rose, 0, 42, 4))
        .Both(side => side.At(64, 166, 0, 1, Duckling)).At(40, 40, 20, 0.85, Duckling);

    /// <summary>
    /// It reaches 24 below its origin, so placing it at y 166 sets it on the ground at 190. It has
    /// the signature that At expects of a callback.
    /// </summary>
    static void Duckling(Sketch s) => s
        .Oval(Yellow, 0, 13, 14, 11).Ball(Yellow, 0, -3, 13).Eyes(Beady, Ink, 6, -5, 0.42).Oval(Orange, 0, 2, 5.5, 3)
        .Line("M0 -16L3 -21");

    /// <summary>
    /// The board is drawn in its own turned coordinates, so its stripe tilts with it: at -8 degrees
    /// the right end rises about 10 and the left end sinks as much. Sunglasses stand in for Eyes,
    /// with the strap line first so that the lenses cover it. The green spots come before Mouth,
    /// which would otherwise be the solid they are cut to.
    /// </summary>
    static void SurfTurtle(Sketch s) => s
        .Shape(Cyan, "M-92 186C-100 130 -70 100 -46 118C-70 124 -62 164 -20 170L84 172Q96 184 80 192H-80Z")
        .Stripe(White, "M-92 150Q-82 104 -48 116", 8)
        .At(10, 176, -8, 1, board => board.Oval(Red, 0, 0, 74, 10).Stripe(Yellow, "M-74 -1H74", 4))
        .Both(leg => leg.Limb(Lime, "M14 150L26 168", 13)).Oval(Brown, -6, 136, 38, 31).Stripe(Cocoa, "M-44 128L-30 134L-40 152", 2)
        .Oval(Sand, 4, 138, 24, 26).Stripe(Tan, "M-20 134H30M-20 148H30M4 114V166", 2).Arm(Lime, Lime, 64, 116)
        .Arm(Lime, Lime, -50, 142)
        .Head(4, 80, 9, h => h
            .Skull(Lime).Spot(Green, -14, -27, 7, 4).Spot(Green, 4, -30, 5, 3).Mouth(Laugh, 18, 1.3).Line("M-42 -6H42", 3)
            .Both(lens => lens.Shape(Night, "M3 -11H35Q36 11 19 11Q4 11 3 -11Z").Stripe(Cyan, "M12 4L22 -9M20 6L26 -2", 2.5))
            .Blossom(Rose, 31, -29, 11));

    /// <summary>
    /// Head and trunk are a single outline within Head, from y -42 to 72, so the fins, tail and
    /// fork behind it are drawn first. The mouth is a custom Solid: the teeth start at y 10, above
    /// its lip at 13, and are trimmed to the lip's curve. The bib comes last and overlaps the chin.
    /// </summary>
    static void Shark(Sketch s) => s
        .Shape(Slate, "M-20 140Q-10 178 40 172L60 190Q58 170 76 146L46 156Q26 152 24 130Z")
        .Pair(Slate, "M32 112Q62 118 70 140Q46 142 28 134Z")
        .Limb(Steel, "M-64 150V102M-72 84V98Q-64 108 -56 98V84M-64 84V102", 3)
        .Head(0, 86, 0, h => h
            .Shape(Slate, "M-14 -34Q-4 -62 22 -66Q12 -50 18 -32Z").Even(Slate, "M0 -42C30 -40 47 -10 46 18Q42 66 0 72")
            .Patch(Snow, "M-50 14Q0 -4 50 14V80H-50Z").Stripe(Pink, "M22 -30L32 -20M29 -30L24 -21", 1.8)
            .Eyes(Fierce, Red, 22, -9, 0.9)
            .Solid(Wine.Shaded, "M-32 13Q0 20 32 13C26 48 -26 48 -32 13Z").Spot(Rose, 0, 38, 13, 8)
            .Patch(White, "M-32 10L-24 25L-18 16L-12 27L-6 17L0 28L6 17L12 27L18 16L24 25L32 10Z")
            .Shape(Red, "M-28 46Q0 56 28 46L0 74Z").Spot(White, -6, 56, 2.4, 2.4).Spot(White, 6, 60, 2.4, 2.4));

    /// <summary>
    /// The ice cube goes before the head so that the eyes stand in front of it. The head's origin
    /// is between eyes and shell, which aims the portrait there rather than at the shell's middle.
    /// Stalks are painted first: the shell hides their lower ends and the eyes their tops.
    /// </summary>
    static void CubeCrab(Sketch s) => s
        .Both(side => side
            .Limb(Ember, "M36 156Q62 154 68 184M28 164Q46 166 48 188", 7).Limb(Ember, "M42 136Q72 128 62 96", 9)
            .Shape(Red, "M60 104C36 98 38 72 46 62L58 82L64 54C88 66 88 100 60 104Z"))
        .At(0, 58, -6, 1, cube => cube.Box(Ice, 0, 0, 84, 56, 9).Stripe(Cyan, "M0 -30V30M-44 0H44", 2)
            .Stripe(White, "M-32 -8L-20 -20M10 18L20 8", 4))
        .Head(0, 112, 0, h => h
            .Both(stalk => stalk.Limb(Ember, "M17 10L19 -10", 7)).Even(Red, "M0 2Q30 2 44 14L54 14L50 26Q50 58 0 58")
            .Spot(Cream, 0, 60, 36, 14)
            .Eyes(Bright, Teal, 19, -12, 1.3).Mouth(Grit, 25, 1.3).Blush(32, 26));

    /// <summary>
    /// The wall is drawn after body and head, so it hides everything below its top at y 138. Its
    /// joints are markings, cut to the box. The battlements and paws come later still, which makes
    /// the paws grip the edge from the front. The horns precede the fur, which covers their roots.
    /// </summary>
    static void WallYeti(Sketch s) => s
        .Puff(Snow, 0, 130, 56, 42, 14)
        .Head(0, 78, 0, h => h
            .Pair(Gold, "M28 -30Q54 -30 52 -58Q72 -26 40 -12Z").Puff(Snow, 0, 0, 46, 41, 13)
            .Even(Blue, "M0 -10L8 -18L14 -12Q34 -18 33 8Q32 32 0 32").Eyes(Bright, Navy, 15, 2, 0.8).Nose(12, 0.8)
            .Line("M-16 22Q0 27 16 22", 2.4)
            .Pair(White, "M8 24L12 14L16 22Z").Gem(Cyan, 0, -28, 7))
        .Box(Cyan, 0, 164, 152, 52, 5)
        .Stripe(Snow, "M-80 164H80M-38 164V192M0 164V192M38 164V192M-20 138V164M20 138V164M-56 138V164M56 138V164", 2)
        .Both(side => side.Box(Ice, 64, 130, 24, 20).Puff(Snow, 38, 132, 13, 10, 7).Oval(Blue, 36, 142, 11, 8)
            .Line("M32 143V149M40 143V149", 1.5));

    /// <summary>
    /// The sabres come before the tentacles, whose tips at (69, 112) then wrap the hilts at (70,
    /// 108). One eye is drawn by calling Eye through At, because Eyes would add a second under the
    /// patch. The strap must follow the head's solid to be cut to it, and the hat covers the
    /// strap's upper part.
    /// </summary>
    static void PirateOctopus(Sketch s) => s
        .Both(side => side
            .At(70, 108, 10, 1, sword => sword.Shape(Steel, "M-4 -8Q-8 -40 8 -60Q14 -34 5 -8Z").Box(Gold, 0, -6, 20, 5, 2))
            .Limb(Rose, "M26 124Q66 146 69 112", 11).Limb(Rose, "M20 130Q40 176 68 168Q82 160 72 152", 12)
            .Limb(Rose, "M8 130Q6 186 32 184Q42 180 36 172", 13).Dot(Cream, 48, 164, 2.4, 2.4).Dot(Cream, 58, 168, 2.4, 2.4)
            .Dot(Cream, 14, 170, 2.4, 2.4))
        .Head(0, 92, -4, h => h
            .Even(Rose, "M0 -42C40 -42 50 0 38 26Q28 46 0 46").Stripe(Ink, "M-46 20L40 -16", 2.5).Oval(Night, -17, 8, 11, 11)
            .At(18, 6, 0, 1.15, eye => eye.Eye(Fierce, Gold)).Mouth(Grit, 27).Ring(Gold, 44, 22, 5, 6, 2.4)
            .Even(Night, "M0 -60Q24 -60 34 -38L58 -40Q52 -12 0 -17").Stripe(Gold, "M-56 -34Q-40 -16 0 -21Q40 -16 56 -34", 3)
            .Line(Bone, "M-11 -44L11 -28M11 -44L-11 -28", 3).Ball(Bone, 0, -40, 8).Both(hole => hole.Dot(Ink, 3, -40, 2, 2.4)));

    /// <summary>
    /// The long hair is first, behind everything. The torso overlaps the tail, and the gold belt
    /// hides the seam between them. The harp goes strings, frame, then arm, so the hand lies over
    /// the instrument. In the head, the fringe covers the top of the face, and the eyes follow so
    /// that no hair crosses them; with Wink, the one at positive x is closed.
    /// </summary>
    static void Mermaid(Sketch s) => s
        .Even(Rose, "M0 38C50 36 52 84 50 104Q70 130 48 148Q30 152 0 140")
        .Shape(Mint, "M-52 170Q-84 168 -86 136Q-68 140 -62 152Q-58 134 -42 130Q-38 154 -52 170Z")
        .Shape(Teal, "M-17 142H19C30 196 -44 200 -58 162Q-26 176 -17 142Z")
        .Stripe(Mint, "M-14 160q5 6 10 0q5 6 10 0q5 6 10 0M-20 172q5 6 10 0q5 6 10 0q5 6 10 0", 1.5)
        .Even(Skin, "M0 110L15 114L18 146L0 150").Box(Lilac, 0, 133, 37, 14, 6).Limb(Gold, "M-17 147Q0 155 18 147", 3)
        .Line(Cream, "M54 114V148M61 114V152M68 114V148", 1.2)
        .Limb(Gold, "M44 106Q54 110 48 126Q44 154 61 154Q78 154 74 126Q68 110 78 106M50 115H72", 4)
        .Arm(Skin, Skin, 45, 140, 7).Arm(Skin, Skin, -40, 116, 7)
        .Head(0, 80, -6, h => h
            .Both(fin => fin.Leaf(Mint, 32, 10, 0.8, 65)).Oval(Skin, 0, 3, 35, 32)
            .Shape(Rose, "M-39 8C-48 -52 48 -52 39 8Q30 -4 12 -20Q-6 -2 -39 8Z").Eyes(Wink, Teal, 16, 9, 0.9)
            .Mouth(Round, 23, 0.9).Blush(25, 21)
            .Puff(Cream, 0, -42, 13, 9, 7).Ball(Snow, 0, -38, 5).Star(Gold, -30, -22, 11))
        .Note(Yellow, 58, 58).Note(Ice, -66, 76);

    /// <summary>
    /// The blue panel is cut to the robe because Robe leaves the robe as the latest solid; it also
    /// covers the front trim below y 134. The staff is layered as shaft, glow, star and flake, and
    /// the arm comes after it so that the hand at (67, 138) holds the shaft at x 68. The tall crown
    /// precedes the face, while the hair and circlet go over it.
    /// </summary>
    static void SnowQueen(Sketch s) => s
        .Cape(Navy).Even(Snow, "M0 42C44 40 50 80 48 110L56 140L36 130L0 130").Pair(Cyan, "M14 122L60 98L48 114L62 116L30 134Z")
        .Robe(Ice, Snow, 46).Patch(Blue, "M0 134L20 192H-20Z").Snowflake(0, 172, 0.7).Puff(Snow, 0, 120, 22, 7, 9)
        .Gem(Blue, 0, 128, 7)
        .Limb(Ice, "M68 188V84", 4).Glow(Cyan, 68, 66, 30).Star(Blue, 68, 66, 21, 6, 0.62).Snowflake(68, 66, 1.1)
        .Arm(Ice, Snow, 67, 138, 9).Arm(Ice, Snow, -50, 142, 9).Snowflake(-66, 124, 1).Snowflake(-68, 56, 0.7)
        .Head(0, 84, 0, h => h
            .Even(Cyan, "M0 -76L10 -48L24 -64L25 -42L42 -50L32 -22L0 -22").Oval(new(0xffe6dc), 0, 2, 34, 32)
            .Pair(Snow, "M0 -36C30 -38 44 -14 36 22Q32 -6 0 -20Z").Limb(Gold, "M-28 -27Q0 -42 28 -27", 3).Gem(Blue, 0, -37, 9)
            .Eyes(Sly, Blue, 15, 5, 0.95).Mouth(Smile, 22, 0.7).Blush(24, 18));

    /// <summary>
    /// The trident is drawn early, and the flipper at (66, 138) near the end, so that it seems to
    /// hold the shaft at x 72. The throat grooves come before Mouth, while the body is still the
    /// latest solid. The moustache then overlaps the mouth, and the crown covers the point where
    /// both spouts start. Water and foam are last and hide the lower edge of the body at y 172.
    /// </summary>
    static void WhaleKing(Sketch s) => s
        .Shape(Navy, "M-40 160Q-84 160 -78 112Q-96 104 -94 84Q-80 86 -74 98Q-68 84 -54 84Q-52 104 -66 112Q-64 132 -40 126Z")
        .Limb(Gold, "M72 176V56M58 40V58Q72 76 86 58V40M72 32V60", 4.5).Gem(Cyan, 72, 72, 7)
        .Head(0, 100, 0, h => h
            .Both(spout => spout.Limb(Cyan, "M0 -50Q4 -92 24 -80", 5).Drop(Ice, 34, -68, 0.6, -25))
            .Even(Navy, "M0 -44C44 -44 58 -16 58 20Q56 72 0 72").Patch(Snow, "M-60 14Q0 34 60 14V80H-60Z")
            .Stripe(Steel, "M-36 34Q-34 56 -26 70M-18 42V72M0 44V74M18 42V72M36 34Q34 56 26 70", 1.8).Mouth(Laugh, 25, 1.5)
            .Eyes(Bright, Cyan, 26, -2, 0.9).Pair(Snow, "M12 -16Q30 -30 48 -12Q30 -18 14 -11Z")
            .Pair(Snow, "M0 12Q16 4 30 16Q40 22 48 14Q42 36 20 27Q8 24 0 18Z").Crown(Red, 0, -44, 1.15))
        .Oval(Navy, 66, 138, 14, 10).Puff(Cyan, 0, 177, 84, 10, 18).Both(foam => foam.Puff(Snow, 66, 174, 16, 8, 7));
}
