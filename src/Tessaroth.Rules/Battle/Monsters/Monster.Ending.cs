/*
 * Decides what follows when a monster ends, either killed or at the end of the path. kill first
 * settles whether the base is hit, which a Reversal card can prevent, or a boss splits. It then
 * marks the monster dead and hands out the key, the opponent's extra monster and the curse.
 */
namespace Tessaroth.Rules.Battle;

public sealed partial class Monster
{
    const int ReversalHaltTicks = 500;
    const int CurseDelayTicks = 300;
    const int CurseIntervalTicks = 1000;
    const int CurseLifeTicks = 5000;
    const float CurseRadius = 0.05f;

    /// <summary>Ends the monster, killed or through to the base; the statistics count both.</summary>
    void kill(int tick)
    {
        bd.Record(BattleFeat.MonsterKilled);
        if (type is >= EMonster.boss1 and <= EMonster.boss5)
            bd.Record(BattleFeat.BossKilled);

        // A monster whose realHP is already used up by hits on their way costs no life, even at
        // the end of the path.
        if (realHP > 0 && pos >= GameCore.posEnd && ms.damage > 0)
        {
            // The return leaves dead unset, so the monster walks on from where PushBack put it.
            if (TryReversal(tick))
                return;
            bd.LifeDown(ms.damage, tick);
        }
        else if (type is EMonster.boss5 or EMonster.boss5Sub1 && pos < GameCore.posEnd)
        {
            Split(tick);
        }

        dead = true;
        Core.Log?.Debug("[{0}] monster dead. ({1}:{2}) ({3})", bd.boardIndex, id, type, tick);
        if (type == EMonster.key)
            GiveKey();
        SendToOpponent(tick);
        if (curseDamage > 0)
            LeaveCurse(tick);
        // Not raised once the board has lost its last life, which LifeDown above may have just
        // taken.
        if (bd.life > 0)
            OnKill?.Invoke(new CSKill(tick));
    }

    bool TryReversal(int tick)
    {
        static CardAttack? Unused(Board board) => board.CardWith(ESkill.Reversal) is { bReversalUsed: false } card ? card : null;

        // The board's own unused card goes first; only co-op falls back on the partner's.
        if ((Unused(bd) ?? (Core.Info.IsCoop ? Unused(bd.oppBd) : null)) is not { } reversal)
            return false;

        reversal.bReversalUsed = true;
        reversal.feverEndTick = tick + reversal.ParamN;

        // A boss piece that entered a co-op path in this very step is not among the targets yet.
        foreach (var monster in bd.GetMonsterList().Union([this]))
            monster.PushBack(tick);
        return true;
    }

    void PushBack(int tick)
    {
        posUpdateResumeTick = Math.Max(posUpdateResumeTick, tick + ReversalHaltTicks);
        // Keeps six tenths of the way: 10,000,000 becomes 6,000,000.
        pos = Math.Max(0, pos * 6 / 10);
        Announce(CSSpeed.ESpeedChange.knockback, tick, posUpdateResumeTick, pos);
    }

    void GiveKey()
    {
        bd.keyCount++;
        Core.Log?.Debug("[{0}] board addKeyCount ({1})", bd.boardIndex, bd.keyCount);
        bd.Record(BattleFeat.KeyEarned);
    }

    void SendToOpponent(int tick)
    {
        // A monster that got through to the base is sent on as well, since kill handles both
        // endings.
        var inVersusWave = Core.Info.IsVersus && ms.bossType == 0 && Core.state == EGameState.Wave;
        if (inVersusWave || Core.Host.Tutorial == TutorialStage.SpawnMob)
            bd.oppBd.SpawnMonster(EMonster.normal, tick, 0, ESpawnMonster.kill);
    }

    void LeaveCurse(int tick) => bd.AddBoardObject(
        tick + CurseDelayTicks, EBoardObject.Curse, pos, curseDamage, CurseIntervalTicks, CurseRadius.ToPos(),
        tick + CurseLifeTicks, curseFrom);
}
