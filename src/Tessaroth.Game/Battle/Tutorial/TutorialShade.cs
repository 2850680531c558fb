namespace Tessaroth.Game.Battle;

/// <summary>Darkens the screen and stops the pointer everywhere but in the hole that a mask makes.</summary>
sealed class TutorialShade : Node
{
    public const float HoleRadius = 36, HoleMargin = 14;

    // The shade is the outline of the hole, and this is wide enough to reach every corner of the screen from anywhere on it.
    const float Reach = 3400;

    static readonly Box AroundHole =
        new(Color.Clear) { Outline = Theme.Dimmer.Top, OutlineWidth = Reach, Radius = Reach + HoleRadius };

    // The mask's own frame blinks, and this keeps the hole marked between.
    static readonly Box Rim = new(Color.Clear) { Outline = Theme.Gold, OutlineWidth = 6, Radius = HoleRadius };

    readonly Node mask;

    public TutorialShade(Node mask)
    {
        this.mask = mask;
        this.Backdrop().Blocking();
    }

    /// <summary>Whether the pointer reaches what lies under the hole.</summary>
    public bool LetsThrough { get; set; }

    /// <summary>The side of a square that stays lit however small the mask gets.</summary>
    public float SmallestHole { get; set => SetDrawnValue(ref field, value); }

    Rect Hole => Rect.Centered(mask.Position, Vector2.Max(mask.Size, new Vector2(SmallestHole)) + new Vector2(2 * HoleMargin));

    protected override bool Contains(Vector2 local) => !(LetsThrough && mask.Active && Hole.Contains(local));

    protected override void OnDraw(Painter painter)
    {
        if (!mask.Active)
        {
            painter.Box(LocalRect, Theme.Dimmer, Color);
            return;
        }
        painter.Box(Hole.Inflate(Reach), AroundHole, Color);
        painter.Box(Hole, Rim, Color);
    }
}
