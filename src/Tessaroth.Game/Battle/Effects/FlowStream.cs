namespace Tessaroth.Game.Battle;

/// <summary>The current that a Flow card sends along a road: with the monsters to hurry them, in co-op against them.</summary>
public sealed class FlowStream(uBoardManager side) : Node
{
    const int ArrowCount = 22;
    const float BasePathsPerSecond = 0.04f, PathsPerSecond = 0.06f, ArrowSize = 64, Lookahead = 0.004f;

    static readonly Color Current = BattleFx.ColorOf(EAttr.water).WithAlpha(0.75f);

    readonly Sprite? arrow = Resources.Sprite("UI/Icon/arrowRight");
    float drift;

    /// <summary>From 0.1 for a card of level 1 up to 2.</summary>
    public float Speed { get; set; } = 1;

    bool RunsBackwards => side.Screen.mapGame == EGame.Coop;

    protected override void OnUpdate()
    {
        drift += Time.Delta * (BasePathsPerSecond + PathsPerSecond * Speed);
        MarkDrawingChanged();
    }

    protected override void OnDraw(Painter painter)
    {
        if (arrow == null)
            return;
        for (var i = 0; i < ArrowCount; i++)
        {
            var along = (drift + (float)i / ArrowCount) % 1;
            var pos = RunsBackwards ? 1 - along : along;
            var heading = side.GetMonsterPos(pos + Lookahead) - side.GetMonsterPos(pos - Lookahead);
            var color = Current.Fade(Math.Clamp(Math.Min(along, 1 - along) * 20 - 0.5f, 0, 1));
            if (color.A <= 0)
                continue;
            var size = ArrowSize * side.FigureScale;
            painter.Stamp(arrow, side.GetMonsterPos(pos), size, size, Utils.RotaionDir(heading, RunsBackwards ? 180 : 0), color);
        }
    }
}
