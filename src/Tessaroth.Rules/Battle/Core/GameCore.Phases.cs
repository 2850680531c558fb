/*
 * Moves the battle through its phases and schedules the monsters of each. UpdateTick runs
 * UpdateSpawn early in a step and UpdatePhase at its end, so a phase entered in one step starts to
 * spawn in the next. Versus repeats a wave and a boss; co-op plays four waves before each boss.
 * AdvanceState and EndWave keep the counters, and SetState makes the switch. In a wave spawnNum
 * counts scheduled slots; in a boss phase it only marks that the bosses are scheduled.
 */
namespace Tessaroth.Rules.Battle;

public sealed partial class GameCore
{
    /// <summary>In co-op every fifth wave number is a boss.</summary>
    internal const int CoopBossEvery = 5;

    const int CoopPartnerDelayTicks = 500;
    const int BossCompanionDelayTicks = 1000;

    public void SetState(EGameState gs, int tick)
    {
        // Co-op draws at waves 1, 6, 11 and so on, and keeps that boss for the whole round, so
        // waveIdx must be raised before this call. An extra or missing draw would shift the later
        // bosses.
        if (gs == EGameState.ReadyWave && (!Info.IsCoop || (waveIdx - 1) % CoopBossEvery == 0))
            nextBoss = (EMonster)bossRandom.NextIntRange((int)EMonster.boss1, (int)EMonster.boss5 + 1);

        OnStateChange?.Invoke(gs);
        (state, stateStartTick) = (gs, tick);
        // Comes after the assignment, so that a snapshot taken here holds the new phase.
        if (gs is EGameState.ReadyBoss or EGameState.ReadyWave && Info.IsCoop && Info.IsAIBattle)
            Host.OnCheckpoint(this);
        Log?.Debug("gameCore setState. ({0}) ({1})", gs, tick);
    }

    /// <summary>Ends the current phase and begins the next at <paramref name="tick"/>.</summary>
    public void AdvanceState(int tick)
    {
        switch (state)
        {
            case EGameState.ReadyGame:
                SetState(EGameState.ReadyWave, tick);
                break;
            case EGameState.ReadyWave:
                SetState(EGameState.Wave, tick);
                spawnNum = 0;
                break;
            case EGameState.Wave:
                EndWave(tick);
                break;
            case EGameState.ReadyBoss:
                SetState(EGameState.Boss, tick);
                break;
            case EGameState.Boss:
                waveIdx++;
                // The first boss pays 1 ruby, the second 2, the third 3.
                rubyEarned += ++bossCount;
                SetState(EGameState.ReadyWave, tick);
                break;
        }
    }

    /// <summary>Schedules the monsters that the phase has made due.</summary>
    public void UpdateSpawn()
    {
        switch (state)
        {
            case EGameState.Wave when Info.IsVersus:
                SpawnVersusWave();
                break;
            case EGameState.Wave when Info.IsCoop:
                SpawnCoopWave();
                break;
            case EGameState.Boss when spawnNum == 0:
                SpawnBosses();
                spawnNum = 1;
                break;
            // Clears the count left by the wave; without it the boss case above would not fire
            // after a versus wave.
            case not (EGameState.Wave or EGameState.Boss):
                spawnNum = 0;
                break;
        }
    }

    /// <summary>
    /// A deadline equal to gameTick waits one more step. ReadyGame, begun at 0, has its deadline at
    /// 1, so the step to tick 100 starts ReadyWave dated 1.
    /// </summary>
    void UpdatePhase()
    {
        // The next phase is dated at the deadline, not at the step that notices it.
        if (stateStartTick + PhaseLength() is >= 1 and var deadline && deadline < gameTick)
            AdvanceState(deadline);
        else if (IsPhaseCleared())
            AdvanceState(gameTick);
    }

    /// <summary>Null for a phase that does not end by time.</summary>
    int? PhaseLength() => state switch
    {
        EGameState.ReadyGame => 1,
        EGameState.ReadyWave when Info.IsVersus => Tables.durBattleReadyWaveTick,
        EGameState.ReadyWave when Info.IsCoop => Tables.durCoopReadyWaveTick,
        EGameState.Wave when Info.IsVersus => Tables.durBattleWaveTick,
        EGameState.ReadyBoss => Tables.durReadyBossTick,
        _ => null,
    };

    /// <summary>
    /// The boss phase also waits for newMonsters, because the second of its two spawns is dated
    /// 1000 ticks after the first and may still be due when the path is empty.
    /// </summary>
    bool IsPhaseCleared() => bd[0].monsters.Count + bd[1].monsters.Count == 0 && state switch
    {
        EGameState.Boss => bd[0].newMonsters.Count + bd[1].newMonsters.Count == 0,
        EGameState.Wave => Info.IsCoop && spawnNum >= Tables.waveCoop[0].Length,
        _ => false,
    };

    void EndWave(int tick)
    {
        if (Info.gameType == EGame.DeckTest)
        {
            // Stops the battle without a winner: OnGameEnd_i is not called, and later steps move
            // only the clock.
            gameEnd = true;
        }
        else if (Info.IsVersus)
        {
            foreach (var board in bd)
                board.PrepareBoss(board.boardIndex);
            SetState(EGameState.ReadyBoss, tick);
        }
        else if (Info.IsCoop)
        {
            rubyEarned++;
            waveIdx++;
            spawnNum = 0;
            SetState(waveIdx % CoopBossEvery == 0 ? EGameState.ReadyBoss : EGameState.ReadyWave, tick);
        }
    }

    void SpawnVersusWave()
    {
        // One step can schedule several slots, each dated at its own time. With an interval of
        // 300, a clock 650 ticks into the wave makes slots 0, 1 and 2 due, at 0, 300 and 600.
        for (; DueSlotTick(Tables.waveBattle.Length, Tables.battleMobIntervalTick) is { } tick; spawnNum++)
        {
            // A lower value spawns nothing but still uses up its slot's time.
            if (Tables.waveBattle[spawnNum] is >= EMonster.normal and var kind)
                SpawnOnBoth(kind, tick, ESpawnMonster.normal);
        }
    }

    void SpawnCoopWave()
    {
        // Waves 1 to 4 use rows 0 to 3, and wave 6 uses row 0 again. A multiple of 5 would give
        // -1, but EndWave sends those to ReadyBoss.
        var slots = Tables.waveCoop[waveIdx % CoopBossEvery - 1];
        for (; DueSlotTick(slots.Length, Tables.coopMobIntervalTick) is { } tick; spawnNum++)
            SpawnOnBoth(slots[spawnNum], tick, ESpawnMonster.normal);
    }

    /// <summary>The tick of the wave's next spawn slot, if there is one and the clock has reached it.</summary>
    int? DueSlotTick(int slotCount, int interval) =>
        spawnNum < slotCount && spawnNum <= (gameTick - stateStartTick) / interval ? stateStartTick + spawnNum * interval : null;

    void SpawnBosses()
    {
        if (Info.IsVersus)
        {
            SpawnOnBoth(nextBoss, stateStartTick, ESpawnMonster.boss);
            SpawnOnBoth(EMonster.key, stateStartTick + BossCompanionDelayTicks, ESpawnMonster.normal);
        }
        else if (Info.IsCoop)
        {
            SpawnOnBoth(EMonster.key, stateStartTick, ESpawnMonster.normal);
            SpawnOnBoth(nextBoss, stateStartTick + BossCompanionDelayTicks, ESpawnMonster.boss);
        }
    }

    void SpawnOnBoth(EMonster kind, int tick, ESpawnMonster cause)
    {
        bd[0].SpawnMonster(kind, tick, 0, cause);
        bd[1].SpawnMonster(kind, Info.IsCoop ? tick + CoopPartnerDelayTicks : tick, 0, cause);
    }
}
