/*
 * Runs the timed actions of boss1 to boss4 and the splitting of boss5. AdvanceBossCycle alternates
 * walking and acting, with stateEndTick as the end of the current part; bossAction halts the boss
 * and applies the effect of its type. Split is called from kill instead.
 */
namespace Tessaroth.Rules.Battle;

public sealed partial class Monster
{
    /// <summary>How long one of the first four bosses walks between two actions.</summary>
    public const int moveTick = 8000;

    /// <summary>How long it stands still for an action.</summary>
    public const int actionTick = 2000;

    const int BossSilenceTicks = 8000;
    const int EscortCount = 4;
    const int EscortDelayTicks = 1000;
    const int EscortIntervalTicks = 200;
    const int EscortDistance = 1_800_000;
    const int EscortSpacing = 300_000;
    const int SplitDistance = GameCore.posEnd * 3 / 100;

    bool HasBossAction => type is >= EMonster.boss1 and <= EMonster.boss4;

    /// <summary>
    /// Deadlines build on stateEndTick and not on the current step, so the cycle does not drift: an
    /// action due at 8000 ends at 10000, and the next is due at 18000.
    /// </summary>
    void AdvanceBossCycle()
    {
        if (state == EState.move)
        {
            bossAction(stateEndTick);
        }
        else if (state == EState.action)
        {
            state = EState.move;
            stateEndTick += moveTick;
        }
    }

    void bossAction(int tick)
    {
        state = EState.action;
        // Max keeps a longer halt, such as a stun, in force.
        posUpdateResumeTick = Math.Max(posUpdateResumeTick, tick + actionTick);
        Announce(CSSpeed.ESpeedChange.bossAction, tick, tick + actionTick);
        OnBossAction?.Invoke();

        switch (type)
        {
            case EMonster.boss1:
                SummonEscort(tick);
                break;
            case EMonster.boss2:
                bd.DoSilence(tick, BossSilenceTicks);
                break;
            case EMonster.boss3:
                bd.DoBlackMagic(tick, fromBoss: true);
                break;
            case EMonster.boss4:
                bd.DoLevelDown(tick);
                break;
        }

        stateEndTick += actionTick;
    }

    void SummonEscort(int tick)
    {
        for (var i = 0; i < EscortCount; i++)
        {
            // The first escort is dated 1000 ticks after the action and placed 1,800,000 behind
            // the boss, the fourth 1600 ticks after and 2,700,000 behind.
            var entry = tick + EscortDelayTicks + EscortIntervalTicks * i;
            bd.SpawnMonster(EMonster.normal, entry, pos - EscortDistance - EscortSpacing * i, ESpawnMonster.bossSpawn);
        }
    }

    void Split(int tick)
    {
        // kill splits boss5 and boss5Sub1 but not boss5SubEnd, so one boss5 can yield two pieces
        // and then four.
        var piece = type == EMonster.boss5 ? EMonster.boss5Sub1 : EMonster.boss5SubEnd;
        bd.SpawnMonster(piece, tick, pos + SplitDistance, ESpawnMonster.bossSplit);
        bd.SpawnMonster(piece, tick, pos - SplitDistance, ESpawnMonster.bossSplit);
    }
}
