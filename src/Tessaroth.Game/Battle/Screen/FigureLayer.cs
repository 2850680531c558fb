namespace Tessaroth.Game.Battle;

/// <summary>Holds the monsters of both sides, and draws those that are further along their path in front.</summary>
sealed class FigureLayer : Node
{
    // All in one go, which costs the screen one draw instead of one a figure.
    protected override void OnDraw(Painter painter)
    {
        foreach (var child in Children)
        {
            if (child is uMonster { Active: true, Alpha: > 0 } figure)
                figure.PaintShadow(painter, this);
        }
    }

    // One pass a frame is enough: monsters overtake each other one at a time.
    protected override void OnUpdate()
    {
        for (var i = 1; i < Children.Count; i++)
        {
            if (Children[i - 1] is uMonster below && Children[i] is uMonster above && below.pos > above.pos)
                above.SiblingIndex = i - 1;
        }
    }
}
