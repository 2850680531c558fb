/*
 * Shows the next boss at the start of the road for 2.1 s while its label counts up from its base
 * hit points. Everything is set up once on creation, and tweens do the rest.
 */
namespace Tessaroth.Game.Battle;

/// <summary>The boss waiting in the portal, whose hit points climb as it takes in the monsters that were left.</summary>
public sealed class uBossDummy(uBoardManager bm) : Node
{
    const float CountingSeconds = 2, LifeSeconds = 2.1f;

    protected override void OnCreated()
    {
        var core = GameCore.instance;
        if (bm.bd is not { } board || core.gameInfo is not { } info)
            return;
        // Co-op takes the base from the wave alone; otherwise the last monster's hit points are
        // scaled by the boss and the arena.
        var hp = info.IsCoop
            ? Monster.GetCoopHP(core.waveIdx)
            : Monster.GetBattleHP(board.lastId) * Monster.Stuffs[core.nextBoss].hpMul * info.mobHPMulArena;
        var inherited = board.hpResidueForBoss / 2;

        Position = bm.GetMonsterPos(0);
        Add(new Marker("Battle/Fx/rays", 460 * bm.FigureScale) { Spin = 60, Color = Theme.Bad }.At(0, 50));
        Add(new MonsterFigure(core.nextBoss).Scaled(bm.FigureScale));
        var lHP = Add(new HpLabel());
        // The double keeps large totals exact where a float would round them.
        Tween.Float(this, 0, 1, CountingSeconds, t => lHP.Show(hp + (long)(inherited * (double)t))).From(0);
        this.TweenScale(1, 0.4f).From(0).SetEase(Ease.OutBack);
        DestroyAfter(LifeSeconds);
    }
}
