namespace Tessaroth.Game.Battle;

/// <summary>Holds the monsters of both sides, and draws those that are further along their path in front.</summary>
sealed class FigureLayer : Node
{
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
