/*
 * Draws the monsters and lists them with a name and a size for whoever renders them. A caller
 * picks a tuple from Figures and passes a sketch to its Draw. The simpler monsters live inside a
 * single scaled At frame, so that one call moves or resizes them whole, while the bosses combine
 * such frames with parts placed straight on the stage. Jelly is the body shared by JellyKing and
 * JellyPrince; it returns the sketch so that they can go on with the chain.
 */
using static Tessaroth.Tools.Art.Cast.Lips;
using static Tessaroth.Tools.Art.Cast.Mood;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>The monsters that walk the path. They fill the stage, since they are shown small.</summary>
static class Monsters
{
    /// <summary>
    /// The sizes only travel with the entries in Figures. No drawing method reads them, so changing
    /// one leaves the coordinates below untouched.
    /// </summary>
    const int Small = 140;
    const int Large = 170;
    const int Boss = 240;

    /// <summary>
    /// A name is a bare string that nothing here ties to its method: "fast" draws Swooper and "big"
    /// draws Boulder.
    /// </summary>
    public static IReadOnlyList<(string Name, int Size, Action<Sketch> Draw)> Figures { get; } =
    [
        ("normal", Small, Slime), ("key", Small, KeyCarrier), ("big", Large, Boulder), ("fast", Small, Swooper), ("send", Small, SentSlime),
        ("boss1", Boss, BroodQueen), ("boss2", Boss, Jailer), ("boss3", Boss, JunkToad), ("boss4", Boss, DrainingEye),
        ("boss5", Boss, JellyKing), ("boss5Sub1", Large, JellyPrince), ("boss5SubEnd", Small, JellyDrop),
    ];

    /// <summary>
    /// The outline is written in full because the tuft at 20, -54 leans to one side. The other
    /// corners mirror each other, so edit them in pairs.
    /// </summary>
    static void Slime(Sketch s) => s.At(0, 124, 0, 1.6, m => m
        .Shape(Mint,
            "M0 -42Q6 -56 20 -54Q12 -48 16 -38C40 -28 46 6 48 24Q50 40 30 38Q16 44 0 39Q-16 44 -30 38Q-50 40 -48 24C-46 0 -36 -38 0 -42Z")
        .Spot(Teal, 30, 26, 5, 4).Spot(Teal, -32, 24, 3, 3).Eyes(Fierce, Teal, 17, -2, 1.1).Mouth(Frown, 19, 1.3));

    /// <summary>
    /// The night band is 22 wide around y -2, the height of the eyes, so it covers -13 to 9 and
    /// frames them like a mask. Move both together.
    /// </summary>
    static void SentSlime(Sketch s) => s.At(0, 124, 0, 1.6, m => m
        .Pair(Cream, "M14 -34Q32 -40 34 -58Q48 -36 30 -22Z").Even(Red, "M0 -40C36 -40 44 0 48 38L32 30L22 42L10 32L0 42")
        .Stripe(Night, "M-46 -2H46", 22).Eyes(Fierce, Yellow, 17, -2, 1.05).Mouth(Fangs, 17, 1.2));

    /// <summary>
    /// The arms end at local y -50 and the key lies across them at -58, turned by -90.
    /// </summary>
    static void KeyCarrier(Sketch s) => s.At(0, 136, 0, 1.5, m => m
        .Both(side => side.Oval(Orange, 18, 32, 12, 6).Limb(Gold, "M30 0Q46 -20 30 -50", 7)).Oval(Gold, 0, 0, 38, 33)
        .Spot(Cream, 0, 26, 22, 14)
        .Eyes(Worried, Brown, 15, -2).Mouth(Round, 15).Key(Yellow, 4, -58, 1.5, -90));

    /// <summary>
    /// The lower jaw follows the eyes, and the teeth follow the jaw to stand on top of it.
    /// </summary>
    static void Boulder(Sketch s) => s.At(0, 112, 0, 1.45, m => m
        .Both(side => side.Box(Slate, 20, 44, 26, 20, 6)).Even(Slate, "M0 -52L26 -48L46 -24L48 20L30 42L0 44")
        .Patch(Green, "M-50 -60H50V-26L34 -32L22 -26L10 -36L-8 -28L-22 -36L-50 -22Z").Eyes(Fierce, Orange, 18, -10, 0.9)
        .Even(Steel, "M0 12L30 8L28 32L0 36").Pair(Cream, "M14 11L21 -2L27 9Z")
        .Both(side => side.Shape(Steel, "M42 0L58 -2L65 22L58 40L40 38L36 18Z")));

    /// <summary>
    /// The wings start at x 18 and precede the body, which is about 32 wide on each side there and
    /// hides their roots.
    /// </summary>
    static void Swooper(Sketch s) => s.At(0, 116, 0, 1.3, m => m
        .Both(side => side.At(18, 0, -8, 0.78, wing => wing.BatWing(Rose, Wine))).Pair(Rose, "M6 -26L26 -50L28 -14Z")
        .Even(Rose, "M0 -30C40 -30 40 20 14 32L0 54").Eyes(Fierce, Yellow, 14, -2).Mouth(Fangs, 17));

    /// <summary>
    /// Each young one is a frame inside Both, so body and face are mirrored as a unit. The crown's
    /// local y of -34 rests on the head's top edge at -35 and follows the head's scale of 1.2.
    /// </summary>
    static void BroodQueen(Sketch s) => s
        .Both(side => side.Leaf(Ice, 30, 100, 2.7, 48).Limb(Pine, "M44 136Q84 124 86 166M40 152Q66 156 64 186", 8))
        .Oval(Teal, 0, 142, 56, 46).Stripe(Pine, "M-56 144Q0 170 56 144M-50 164Q0 190 50 164", 5)
        .Both(side => side.At(32, 174, 0, 1, young => young.Oval(Mint, 0, 0, 17, 16).Eyes(Fierce, Teal, 7, 0, 0.5)))
        .At(0, 86, 0, 1.2, h => h
            .Both(side => side.Limb(Pine, "M20 -28Q30 -56 46 -50", 3).Ball(Lime, 47, -49, 5)).Oval(Mint, 0, 0, 45, 35)
            .Eyes(Fierce, Rose, 20, -3, 1.2)
            .Mouth(Fangs, 18, 1.1).Pair(Cream, "M28 14Q44 40 8 46Q24 34 18 22Z").Crown(Rose, 0, -34, 1.05));

    /// <summary>
    /// The lock covers the chain's last ring, and the keyhole must stay within its box, y 138 to
    /// 170. The dark ellipse goes over the hood and under the burning eyes. The mouth grille is
    /// three crosses centred on -12, 0 and 12.
    /// </summary>
    static void Jailer(Sketch s) => s
        .Even(Navy, "M0 70L44 80Q66 130 72 188L50 174L36 192L18 176L0 194")
        .Both(side => side.Limb(Navy, "M44 108Q74 124 78 104", 15).Ball(Ice, 79, 98, 11).Ring(Steel, 82, 120, 4, 7, 3)
            .Ring(Steel, 83, 136, 4, 7, 3)
            .Ring(Steel, 40, 124, 8, 5, 3).Ring(Steel, 25, 132, 8, 5, 3))
        .Ring(Steel, 0, 138, 12, 14, 5).Box(Gold, 0, 154, 42, 32, 7).Dot(Ink, 0, 151, 5, 5).Line("M0 152V162", 4)
        .At(0, 70, 0, 1.15, h => h
            .Pair(Ice, "M28 -22Q52 -26 50 -54Q70 -20 38 -2Z").Even(Navy, "M0 -54Q44 -30 46 10Q40 40 0 42")
            .Solid(Ink, Outline.Ellipse(0, 4, 34, 29))
            .Eyes(Burning, Cyan, 15, -4, 1.2).Box(Steel, 0, 22, 52, 17, 6)
            .Line("M-16 17L-8 27M-8 17L-16 27M-4 17L4 27M4 17L-4 27M8 17L16 27M16 17L8 27", 1.8));

    /// <summary>
    /// There is no Head frame, so eyes and mouth use stage coordinates. The eyes at 38, 74 sit on
    /// the bulges at 38, 76. Body and bulges repeat one colour literal and have to keep the same
    /// value to read as one skin.
    /// </summary>
    static void JunkToad(Sketch s) => s
        .At(-30, 46, -20, 1, junk => junk.Box(Slate, 0, 0, 36, 36, 5)).At(28, 42, 16, 1, junk => junk.Box(Brown, 0, 0, 36, 36, 5))
        .Box(Steel, 0, 32, 36, 36, 5).Line("M-8 24L8 40M8 24L-8 40", 5)
        .Both(side => side.Oval(Pine, 68, 160, 24, 28).Foot(Lime, 72))
        .Oval(new(0x7fa83a), 0, 126, 76, 62).Spot(Sand, 0, 172, 52, 34).Spot(Pine, -58, 104, 7, 6).Spot(Pine, 60, 106, 6, 5)
        .Spot(Pine, 0, 82, 6, 4)
        .Both(side => side.Ball(new(0x7fa83a), 38, 76, 24).Limb(Green, "M42 154L36 180", 14).Oval(Lime, 36, 186, 15, 7))
        .Eyes(Sly, Orange, 38, 74, 1.7)
        .Solid(Wine.Shaded, "M-56 114Q0 102 56 114Q40 146 0 144Q-40 146 -56 114Z").Spot(Violet, 0, 144, 26, 16)
        .Patch(Cream, "M-42 134L-34 116L-24 142ZM42 134L34 116L24 142Z");

    /// <summary>
    /// One Eye at scale 3 makes the face. It is called after the ball, as are mouth and gem, while
    /// wings, limbs and horns go behind it.
    /// </summary>
    static void DrainingEye(Sketch s) => s
        .Both(side => side
            .At(36, 84, -14, 0.85, wing => wing.BatWing(Plum, Violet)).Limb(Plum, "M34 124Q70 134 66 160", 11)
            .Shape(Red, "M52 158H80L66 180Z")
            .Limb(Plum, "M14 136Q34 156 24 172", 11).Shape(Red, "M10 172H38L24 193Z").Shape(Gold, "M16 44Q22 18 42 8Q38 32 44 56Z"))
        .Ball(Violet, 0, 90, 56).At(2, 78, 0, 3, eye => eye.Eye(Sly, Red)).Mouth(Fangs, 122, 1.5).Gem(Red, 0, 50, 9);

    /// <summary>
    /// The crown's y follows from the body's size: the top of Jelly is at 122 - 42 * 1.7 = 50.6,
    /// hence 50. Another size needs another crown position.
    /// </summary>
    static void JellyKing(Sketch s) => Jelly(s, 1.7)
        .Both(side => side.At(68, 170, 0, 1, bud => bud.Ball(Orange, 0, 0, 21).Eyes(Fierce, Red, 8, 0, 0.6)))
        .Crown(Cyan, 0, 50, 1.55);

    /// <summary>
    /// At size 1.6 the body's top lies at 122 - 67.2 = 54.8, and the crown, shifted to x 20 and
    /// tilted, sits a little lower at 58.
    /// </summary>
    static void JellyPrince(Sketch s) => Jelly(s, 1.6).Crown(Cyan, 20, 58, 0.9, 18);

    /// <summary>
    /// Has its own drop outline with a tip at local y -58 and shares only the colouring with Jelly.
    /// </summary>
    static void JellyDrop(Sketch s) => s.At(0, 140, 0, 1.4, m => m
        .Even(Orange, "M0 -58Q10 -36 26 -22C52 6 40 36 0 36").Eyes(Worried, Red, 15, 4).Mouth(Fangs, 20, 0.8));

    /// <summary>
    /// Size scales the body around 0, 122, so it grows up and down alike. Whatever a caller chains
    /// on afterwards is outside this frame and stays unscaled.
    /// </summary>
    static Sketch Jelly(Sketch s, double size) => s.At(0, 122, 0, size, m => m
        .Even(Orange, "M0 -42L22 -42Q36 -40 38 -20L44 16Q56 24 48 36Q36 44 24 38Q12 44 0 40")
        .Stripe(Ember, "M-32 8L-36 36M32 8L36 36", 3)
        .Patch(Wine, "M-44 -46H44V-22Q34 -12 28 -24Q18 -18 12 -26Q0 -14 -10 -26Q-20 -20 -26 -25Q-34 -10 -44 -22Z")
        .Eyes(Fierce, Red, 16, -3).Mouth(Fangs, 15, 1.5));
}
