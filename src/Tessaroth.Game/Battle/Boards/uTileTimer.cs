namespace Tessaroth.Game.Battle;

/// <summary>The bar over a dragged tile, which drains as the drag's time runs out.</summary>
public sealed class uTileTimer : Node
{
    const float HurryShare = 0.3f;

    static readonly Box Track = Theme.Pill with { Outline = Theme.Ink, OutlineWidth = 4 };

    readonly float maxLife = DragSeconds;
    float life = DragSeconds;

    public uTileTimer() => this.Sized(150, 26).At(0, 104);

    /// <summary>How long a drag may take.</summary>
    public static float DragSeconds => PlayerContext.isTowerOneKey && TowerManager.curTowerOneKey is { is60: true } ? 60.01f : 5.01f;

    protected override void OnUpdate() => SetDrawnValue(ref life, Math.Max(0, life - Time.Delta));

    protected override void OnDraw(Painter painter)
    {
        var (share, bar) = (life / maxLife, LocalRect.Inflate(-5));
        painter.Box(LocalRect, Track, Color.White);
        painter.Rectangle(bar with { Width = bar.Width * share }, share < HurryShare ? Theme.Bad : Theme.Good, bar.Height);
    }
}
