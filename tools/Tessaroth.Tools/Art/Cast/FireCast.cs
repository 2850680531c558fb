/*
 * Draws each fire character as one chain of calls on the Sketch it receives. Figures hands out the
 * methods as delegates; whoever invokes one supplies the sketch, and because the methods return
 * nothing, the picture stays behind in that sketch. Chains run from back to front, so the order of
 * calls decides which part covers which. Torso, limbs and props use stage coordinates with y
 * growing downwards, while the lambdas given to Head and At count from that part's own origin.
 */
using static Tessaroth.Tools.Art.Cast.Lips;
using static Tessaroth.Tools.Art.Cast.Mood;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>The fire cards' characters, in the order of their ids.</summary>
static class FireCast
{
    /// <summary>
    /// Swapping two entries swaps two characters without a compile error, since the elements share
    /// one delegate type. The initializer only turns methods into delegates, so nothing is drawn
    /// until one is invoked.
    /// </summary>
    public static IReadOnlyList<Action<Sketch>> Figures { get; } =
        [BombFox, ClubBoar, BoxingChilli, SlingNewt, Candle, DwarfSmith, DrummerPanda, FlameLion, RocketRobot, GuitarRooster,
            MagmaGolem, Phoenix];

    /// <summary>
    /// The arm at x 48 is called last so that its paw lands over the bomb centred on 57, 121; the
    /// other arm goes behind the head. The fuse starts at the cap near 62, 98 and ends beside the
    /// star at 77, 83, so bomb, cap, fuse, star and paw have to move together.
    /// </summary>
    static void BombFox(Sketch s) => s
        .Shape(Orange, "M-18 164C-70 178 -94 140 -80 102C-66 124 -34 118 -18 148Z")
        .Patch(Cream, "M-100 90H-60L-62 130L-72 126L-74 140L-100 134Z")
        .Stride(Orange, Cocoa).Torso(Teal).Belt(Cocoa).Arm(Orange, Cocoa, -38, 150)
        .Head(-4, 82, -6, h => h
            .PointedEars(Orange, Cocoa, 66).FurrySkull(Orange).Patch(Cream, "M-54 8Q-20 6 0 16Q20 6 54 8V40H-54Z")
            .Stripe(Cocoa, "M-44 -16Q0 -32 44 -16", 7).Both(lens => lens.Ball(Gold, 13, -26, 11).Ball(Cyan, 13, -26, 7))
            .Eyes(Wink, Teal).Nose().Mouth(Fangs, 22, 0.9))
        .Limb(Sand, "M62 98Q64 86 74 86", 2.5).Star(Yellow, 77, 83, 11, 7).Box(Steel, 61, 100, 12, 9).Ball(Coal, 57, 121, 21)
        .Spot(White, 49, 113, 4, 5).Arm(Orange, Cocoa, 48, 141);

    /// <summary>
    /// The club has its own frame with the origin at 58, 138, the very point the second arm
    /// reaches, so its tilt of 14 pivots in the hand. Move the grip in both places. Being first in
    /// the chain, the club lies behind the body.
    /// </summary>
    static void ClubBoar(Sketch s) => s
        .At(58, 138, 14, 1, club => club
            .Pair(Steel, "M12 -84L27 -78L14 -70ZM11 -60L24 -53L9 -47Z").Even(Tan, "M0 -102Q20 -102 17 -76L5 16L0 17")
            .Stripe(Cocoa, "M-20 -38H20M-20 -30H20", 3).Stripe(Brown, "M-4 -90V-72M5 -68V-52", 1.5))
        .Legs(Brown, Coal, 20).Torso(Brown, 38).Belly(Tan, 24).Belt(Wine).Arm(Brown, Coal, -52, 154, 15)
        .Arm(Brown, Coal, 58, 138, 15)
        .Head(-4, 88, 0, h => h
            .Pair(Brown, "M24 -28Q44 -46 58 -34Q54 -16 38 -12Z").Even(Brown, "M0 -36C30 -36 42 -16 47 12C48 32 24 38 0 38")
            .Shape(Red, "M-12 -24L-18 -46L-8 -42L0 -62L7 -44L18 -50L12 -24L0 -16Z").Eyes(Fierce, Gold, 20, -3, 0.85)
            .Mouth(Frown, 30).Oval(Pink, 0, 15, 16, 11).Both(side => side.Dot(Wine, 6, 15, 2.6, 4))
            .Pair(Cream, "M17 31Q38 34 37 4Q30 20 19 21Z"));

    /// <summary>
    /// Without a Torso call, the red shape inside Head serves as head and body in one. Its lowest
    /// corner, local y 78, lands at stage y 84 + 78 = 162, and the legs, which start at 146, are
    /// called first so that it covers their tops.
    /// </summary>
    static void BoxingChilli(Sketch s) => s
        .Both(leg => leg.Limb(Pine, "M12 146L24 180", 6).Foot(Snow, 24).Limb(Pine, "M30 116Q48 142 56 122", 6))
        .Head(0, 84, 0, h => h
            .Shape(Red, "M0 -38C46 -42 46 10 30 46C20 72 -10 88 -44 78C-20 68 -30 44 -37 16C-44 -16 -32 -38 0 -38Z")
            .Stripe(Snow, "M-42 -14Q0 -22 42 -14", 8).Limb(Green, "M0 -40Q0 -60 16 -60", 7)
            .Even(Green, "M0 -46Q24 -47 33 -27L18 -31L12 -23L0 -31").Eyes(Fierce, Orange, 17, 3).Mouth(Grit, 24, 1.3))
        .Both(glove => glove.Box(Snow, 55, 128, 19, 11).Oval(Blue, 57, 110, 17, 17).Oval(Blue, 43, 115, 6, 8))
        .Puff(Snow, -54, 46, 9, 7, 6).Puff(Snow, 56, 50, 7, 5, 6);

    /// <summary>
    /// The cream band bends at 34, 138 and the small flame sits at 34, 137, so the shot rests in
    /// the bend. The band's ends at x 48 and 76 match the prongs of the brown fork, and the arm at
    /// 60, 144 grips its handle, which runs from y 124 to 150.
    /// </summary>
    static void SlingNewt(Sketch s) => s
        .Limb(Yellow, "M-14 164Q-66 182 -68 140", 12).Flame(-68, 128, 1).Legs(Yellow, Yellow).Torso(Yellow, 22).Belly(Cream, 13)
        .Scarf(Navy)
        .Head(-4, 86, 5, h => h
            .Both(gills => gills.Leaf(Rose, 34, -14, 1, 35).Leaf(Rose, 38, -2, 0.9, 70).Leaf(Rose, 36, 10, 0.7, 105))
            .Oval(Yellow, 0, 2, 45, 32).Spot(Orange, -8, -21, 6, 4).Spot(Orange, 8, -24, 4, 3).Spot(Orange, 17, -17, 3, 2.5)
            .Eyes(Beady, Orange, 23, 1, 1.25).Mouth(Laugh, 13, 1.3).Blush(33, 15))
        .Limb(Brown, "M60 150V124M48 100Q48 122 60 124Q74 122 76 100", 6).Line(Cream, "M48 103L34 138L76 103", 2)
        .Flame(34, 137, 0.6).Arm(Yellow, Yellow, 60, 144, 9).Arm(Yellow, Yellow, -32, 152, 9);

    /// <summary>
    /// The snow drips come after the rose stripes so that they run over them. The head is a flame
    /// built from two nested outlines: the gold one reaches down to local y 40 and the cream one to
    /// 36, which leaves a rim of 4 at the bottom.
    /// </summary>
    static void Candle(Sketch s) => s
        .Glow(Yellow, 0, 50, 48).Ring(Gold, 58, 166, 11, 11, 5).Even(Gold, "M0 168L54 168Q48 186 20 186L26 192L0 192")
        .Both(arm => arm.Limb(Cream, "M28 140Q48 146 53 128", 9).Flame(56, 114, 0.8))
        .Even(Cream, "M0 112L27 112L29 160Q44 164 40 172L0 174").Stripe(Rose, "M-40 150L40 134M-40 170L40 154", 7)
        .Shape(Snow, "M-30 114H30V134Q26 142 21 134V128Q14 124 10 132Q4 138 0 128Q-10 124 -16 130V142Q-23 150 -27 140Z")
        .Head(0, 80, 0, h => h
            .Shape(Gold, "M0 40C-48 40 -50 -4 -32 -28L-24 -16Q-24 -46 8 -66Q4 -44 22 -30L28 -42C54 -8 50 40 0 40Z")
            .Patch(Cream, "M0 36C-40 36 -36 0 -16 -10Q-8 -16 0 -32Q8 -16 18 -10C38 2 38 36 0 36Z")
            .Eyes(Bright, Orange, 16, 8).Mouth(Laugh, 25, 0.7).Blush(27, 22));

    /// <summary>
    /// The face depends on its order: orange beard, mouth, moustache over the mouth, eyes, nose,
    /// and the helmet last, so that its brim at local y -15 covers the top of the skull. The glow
    /// precedes the key for the same reason, and the arm follows to close over the key.
    /// </summary>
    static void DwarfSmith(Sketch s) => s
        .At(-56, 134, -10, 1, hammer => hammer.Limb(Brown, "M0 20V-44", 6).Box(Slate, 0, -50, 40, 26, 5)
            .Stripe(Gold, "M-11 -70V-30M11 -70V-30", 3))
        .Legs(Coal, Cocoa, 18).Torso(Navy, 34).Belt(Cocoa).Arm(Skin, Brown, -55, 138, 14)
        .Glow(Yellow, 62, 100, 32).Key(Gold, 60, 114, 1.1, 10).Arm(Skin, Brown, 56, 140, 14)
        .Head(0, 80, 0, h => h
            .Both(ear => ear.Ball(Skin, 38, 4, 7)).Oval(Skin, 0, 0, 37, 34)
            .Even(Orange, "M0 14L24 12L37 4Q46 32 30 48L26 44Q18 62 0 72").Box(Gold, 0, 58, 16, 7).Mouth(Laugh, 28, 0.8)
            .Pair(Ember, "M0 15Q20 10 30 28Q12 32 0 22Z").Eyes(Beady, Blue, 16, 1).Oval(Pink, 0, 12, 9, 7)
            .Even(Steel, "M0 -46Q36 -44 39 -14L0 -14").Box(Gold, 0, -15, 82, 9, 4).Box(Gold, 0, -34, 10, 30, 4));

    /// <summary>
    /// The drum follows the head, and its cream skin at y 137 comes after the wine shell to cover
    /// the shell's top edge at 136. The gold zigzag is written out in full, -34 146 against 34 146,
    /// so a change on one side needs its twin on the other.
    /// </summary>
    static void DrummerPanda(Sketch s) => s
        .Shape(Ember, "M20 166C70 184 96 156 88 122C70 134 44 132 22 146Z").Stripe(Cream, "M54 130L60 180M72 124L84 166", 7)
        .Legs(Cocoa, Cocoa, 22).Torso(Navy, 30)
        .Both(side => side.Limb(Sand, "M52 122L66 84", 4).Ball(Red, 67, 81, 7).Arm(Cocoa, Cocoa, 52, 120))
        .Head(0, 78, 4, h => h
            .PointedEars(Cream, Cocoa, 52).FurrySkull(Ember).Spot(Cream, 0, 22, 17, 14).Spot(Cream, 39, 16, 11, 13)
            .Spot(Cream, -39, 16, 11, 13)
            .Spot(Cream, 14, -10, 5, 3).Spot(Cream, -14, -10, 5, 3).Limb(Snow, "M-38 -16Q0 -32 38 -16", 6).Ball(Red, 0, -24, 5)
            .Eyes(Happy, Ink, 19, 4).Nose().Mouth(Laugh, 22, 0.9))
        .Even(Wine, "M0 136L32 136Q42 160 30 182Q16 189 0 189")
        .Stripe(Gold, "M-34 146L-22 182L-11 148L0 186L11 148L22 182L34 146", 2.4)
        .Oval(Cream, 0, 137, 33, 11).Spot(Red, 0, 137, 11, 4);

    /// <summary>
    /// The mane repeats one flame nine times, 40 degrees apart and 38 out from the centre of the
    /// head. By the arithmetic of Outline.Spiked the star's notches reach in to 52 * 0.8 = 41.6,
    /// still outside the 37 by 34 face, so an orange band remains all the way round.
    /// </summary>
    static void FlameLion(Sketch s) => s
        .Limb(Gold, "M20 168Q74 184 76 148", 6).Flame(77, 138, 1).Flame(-74, 176, 0.9, -10)
        .Both(haunch => haunch.Oval(Gold, 30, 170, 17, 18).Foot(Cream, 34)).Torso(Gold, 27)
        .Both(leg => leg.Limb(Gold, "M13 144V180", 14).Box(Red, 13, 170, 19, 7).Oval(Cream, 13, 185, 11, 7))
        .Head(0, 84, 0, h => h
            .Wheel(9, mane => mane.Flame(Red, Orange, 0, -38, 1.25)).Star(Orange, 0, 2, 52, 12, 0.8).RoundEars(Gold, Wine, 9)
            .Oval(Gold, 0, 2, 37, 34).Spot(Cream, 0, 23, 18, 14).Gem(Red, 0, -19, 8).Eyes(Fierce, Teal, 17, 0, 0.95).Nose(13, 1.3)
            .Mouth(Fangs, 22, 1.1));

    /// <summary>
    /// The shoulder rocket is an At frame inside Both, so it is described once, around its own
    /// origin at 60, 96. Flames turned by 180 point down. The arms start at x 26, inside the body
    /// box, whose edge is at 62 / 2 = 31; the box is called later and hides the joint.
    /// </summary>
    static void RocketRobot(Sketch s) => s
        .Both(side => side
            .Flame(18, 176, 0.7, 180).Box(Slate, 18, 164, 20, 16, 5)
            .At(60, 96, 12, 1, rocket => rocket
                .Flame(0, 40, 0.7, 180).Pair(Red, "M8 10L21 32L6 28Z").Even(Snow, "M0 -46Q18 -24 11 30L0 30")
                .Patch(Red, "M-20 -50H20V-22H-20Z").Ball(Cyan, 0, -6, 5))
            .Limb(Slate, "M26 130L50 136", 9))
        .Box(Steel, 0, 138, 62, 46, 14).Stripe(Gold, "M-34 154H34", 6).Ball(Orange, 0, 136, 9)
        .Head(0, 80, -4, h => h
            .Limb(Slate, "M0 -34V-50", 3).Ball(Red, 0, -53, 6).Both(ear => ear.Box(Gold, 41, 2, 10, 24))
            .Box(Steel, 0, 0, 80, 70, 22).Patch(Red, "M-8 -40H8V-18H-8Z").Box(Night, 0, 2, 64, 36, 14).Eyes(Burning, Cyan, 15, 0)
            .Line("M-10 26V30M0 26V31M10 26V30"));

    /// <summary>
    /// The tail is three leaves that start at x -20 and fan out by angle alone. The guitar's frame
    /// is turned by 58, which takes the middle of its neck, 42 above the origin, to about 44, 132
    /// on the stage. The last white oval, at 50, 130, holds it there, so a new angle calls for a
    /// new oval position.
    /// </summary>
    static void GuitarRooster(Sketch s) => s
        .Leaf(Teal, -20, 156, 2.3, -50).Leaf(Navy, -20, 160, 2.2, -78).Leaf(Violet, -20, 162, 1.8, -104)
        .Both(leg => leg.Limb(Gold, "M12 166L18 186M8 189L18 186L30 189", 4)).Torso(Night, 28).Patch(Snow, "M-14 110H14L0 150Z")
        .Head(-4, 82, -10, h => h
            .Shape(Red, "M-20 -26C-42 -48 -22 -58 -14 -46C-16 -72 10 -70 8 -50C22 -70 44 -52 20 -26Z")
            .Even(Snow, "M0 -36C30 -36 38 -10 38 10L44 30L30 28L28 42L14 35L0 45").Both(wattle => wattle.Oval(Red, 5, 33, 6, 10))
            .Beak(Gold, 15, 1.25).Both(lens => lens.Star(Gold, 18, -5, 21, 5, 0.62).Solid(Plum, Outline.Ellipse(18, -4, 10, 9))
                .Stripe(Pink, "M12 0L21 -10", 3)))
        .At(8, 154, 58, 1, guitar => guitar
            .Box(Cocoa, 0, -42, 8, 62).Box(Gold, 0, -74, 13, 16).Even(Red, "M0 -12L16 -24Q20 -10 14 -2Q30 22 0 26")
            .Spot(Cream, 0, 8, 10, 11).Line(Gold, "M-1.5 14V-68M1.5 14V-68", 0.8))
        .Oval(Snow, -12, 152, 11, 8).Oval(Snow, 50, 130, 8, 9).Note(Yellow, 62, 70).Note(Pink, -68, 78);

    /// <summary>
    /// The slate brows come after the eyes so that they cut across their upper edge and make the
    /// glare. The cracks on the body differ from left to right and are therefore listed in full,
    /// while those on the fists sit inside Both and are written for one side.
    /// </summary>
    static void MagmaGolem(Sketch s) => s
        .Both(leg => leg.Box(Coal, 24, 176, 32, 28, 8))
        .Even(Coal, "M0 90L46 94L44 140L28 170L0 174").Stripe(Orange, "M0 144L-18 156L-22 172M0 144L22 152L40 144M0 144L-36 126", 3)
        .Glow(Orange, 0, 142, 26).Gem(Yellow, 0, 142, 14)
        .Both(arm => arm
            .Flame(62, 82, 1.2, 20).Box(Ember, 64, 128, 22, 36).Shape(Coal, "M40 96L60 84L82 98L80 120L48 122Z")
            .Stripe(Gold, "M40 118L84 114", 5)
            .Shape(Coal, "M50 142L82 136L94 156L88 182L56 184L46 166Z").Stripe(Orange, "M62 184V168M76 184V166M46 150L90 144", 2.6))
        .Head(0, 80, 0, h => h
            .Flame(-15, -42, 1.1, -18).Flame(16, -42, 1.1, 18).Flame(0, -46, 1.2).Pair(Gold, "M30 -8Q58 -14 52 -48Q44 -28 28 -28Z")
            .Even(Coal, "M0 -36L22 -38L36 -20L40 18L26 38L0 41").Stripe(Orange, "M-6 -38L0 -26L-5 -18M40 8L30 14M-40 6L-31 12", 2.4)
            .Eyes(Burning, Yellow, 17, 0, 1.15).Pair(Slate, "M2 -6L32 -20L34 -11L4 0Z")
            .Solid(Orange, "M-20 18L-10 22L-5 18L0 22L5 18L10 22L20 18L15 32H-15Z").Spot(Yellow, 0, 31, 12, 6));

    /// <summary>
    /// Two wings on each side start at x 16 and go before the body to hide their roots. Halfway
    /// along its curve the body is about 23 wide on each side at y 127, so a slimmer body or wings
    /// set further out would expose them.
    /// </summary>
    static void Phoenix(Sketch s) => s
        .Both(tail => tail.Limb(Gold, "M4 156Q16 186 46 176", 5).Flame(Rose, Yellow, 54, 174, 0.9, 80))
        .Flame(Red, Yellow, 0, 172, 0.9, 180)
        .Both(side => side.At(16, 126, -14, 1.25, wing => wing.Wing(Red, Gold))
            .At(16, 134, 12, 0.85, wing => wing.Wing(Orange, Yellow)))
        .Even(Ember, "M0 100C30 104 32 146 0 168").Spot(Yellow, 0, 134, 13, 22).Limb(Gold, "M-18 116Q0 132 18 116", 4)
        .Gem(Cyan, 0, 129, 8)
        .Head(0, 80, 0, h => h
            .Both(plume => plume.Flame(Rose, Yellow, 19, -35, 1, 32)).Flame(Gold, Cream, 0, -42, 1.3)
            .Even(Ember, "M0 -33Q28 -33 34 -8L48 -10L38 8L44 14Q26 34 0 34")
            .Patch(Cream, "M0 6Q16 -18 34 -8Q36 26 0 34Q-36 26 -34 -8Q-16 -18 0 6Z")
            .Eyes(Sly, Teal, 17, 3).Beak(Gold, 16, 0.9).Gem(Cyan, 0, -16, 7));
}
