namespace Tessaroth.Game.Battle;

/// <summary>A curse, a wall of fire or a sandstorm lying on the road.</summary>
public sealed class uBoardObject(uBoardManager bm, BoardObject bo) : Node
{
    /// <summary>A wall is drawn this much further along, so that monsters stop before it and not in it.</summary>
    const float WallLead = 0.025f;

    /// <summary>A wall turns with the road over this share of the path on either side of a corner.</summary>
    const float Bend = 0.03f;

    const float CoopBendStart = 9f / 23, CoopBendEnd = 11f / 23;

    bool killing;

    protected override void OnCreated()
    {
        var isWall = bo.type == EBoardObject.Wall;
        var share = (float)bo.pos / GameCore.posEnd + (isWall ? WallLead : 0);
        (Position, Rotation) = (bm.GetMonsterPos(share), isWall ? WallRotation(share) : 0);
        var look = Add((isWall ? uRef.fireWall : bo.type == EBoardObject.Curse ? uRef.poisonCloud : uRef.sandStorm)());
        // Flames never point down, whichever way the road runs.
        if (Rotation < -90)
            look.Rotation = 180;
        this.TweenScale(bm.FigureScale, 0.3f).From(0);
    }

    protected override void OnUpdate()
    {
        if (killing || bo.endTick.ToSec() >= bm.Screen.gameTime)
            return;
        killing = true;
        this.TweenAlpha(0, 0.4f);
        Utils.StopParticles(this, destroyOnComplete: true);
    }

    static float Turn(float from, float to, float share, float start, float end) =>
        float.Lerp(from, to, Math.Clamp((share - start) / (end - start), 0, 1));

    float WallRotation(float share)
    {
        var (atStart, atEnd) = bm.faction == EFaction.Enemy ? (-180, 0) : (0, -180);
        if (GameCore.instance.gameInfo is { IsCoop: true })
            return Turn(atStart, -90, share, CoopBendStart, CoopBendEnd);
        var (first, second) = bm.Corners;
        return share < first + Bend
            ? Turn(atStart, -90, share, first - Bend, first + Bend)
            : Turn(-90, atEnd, share, second - Bend, second + Bend);
    }
}
