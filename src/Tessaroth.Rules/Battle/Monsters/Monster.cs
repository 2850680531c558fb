using System.Collections.Immutable;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Battle;

/// <summary>An enemy that walks along a board's path, from position 0 to the base at <see cref="GameCore.posEnd"/>.</summary>
public sealed partial class Monster
{
    const int TutorialHp = 1000;
    const int FullSpeed = 100;

    public enum EState { spawn, move, action }

    public readonly Board bd;
    public readonly MonsterStuff ms;

    /// <summary>Counts from 1 on each board.</summary>
    public int id;

    public EState state = EState.move;
    public int stateEndTick;
    public int startTick;
    public int pos;
    public int prevPos;

    /// <summary>The speed last announced, in position units a tick.</summary>
    public int lastSpeedAdj;

    /// <summary>Falls when a hit lands.</summary>
    public long hp;

    /// <summary>Falls as soon as a hit is on its way, so that cards do not waste shots.</summary>
    public long realHP;

    public long hpMax;

    /// <summary>False once it has been taken off the path for a boss.</summary>
    public bool active = true;

    /// <summary>It stands still before this tick.</summary>
    public int posUpdateResumeTick;

    /// <summary>Killed, or through to the base.</summary>
    public bool dead;

    public readonly List<Damage> damageList = [];
    public long poisonDamage;
    public int poisonFrom;
    public int lastPoisonTick;

    /// <summary>The percentage of its speed that slowing has left.</summary>
    public int slow = FullSpeed;

    /// <summary>Extra damage taken, in percent; negative when strengthened.</summary>
    public int weaken;

    public bool stunned;
    public bool teleported;
    public bool bStigma;
    public long curseDamage;
    public int curseFrom;

    /// <summary>A monster whose state a snapshot is about to fill in.</summary>
    internal Monster(Board bd_, EMonster type_)
    {
        bd = bd_;
        ms = bd.core.Tables.Stuffs.GetValueOrDefault(type_) ?? throw new InvalidDataException($"The monster table has no {type_}.");
    }

    internal Monster(Board bd_, int id_, EMonster type_, int tick_, int pos_) : this(bd_, type_)
    {
        (id, startTick, pos) = (id_, tick_, pos_);
        if (HasBossAction)
            stateEndTick = tick_ + moveTick;
        hp = realHP = hpMax = OwnHp() + InheritedHp();
    }

    public event Action<CSKill>? OnKill;
    public event Action<CSDamage>? OnDamage;
    public event Action? OnPrepareBoss;
    public event Action<CSSpeed>? OnSpeedChange;

    /// <summary>A card has fired at it. Carries the <see cref="Attacker"/> code and whether the shot is a special one.</summary>
    public event Action<int, bool>? OnShot;

    public event Action? OnBossAction;

    /// <summary>The definitions that the game's own screens show; a battle reads its core's tables.</summary>
    public static ImmutableDictionary<EMonster, MonsterStuff> Stuffs => GameCore.AppHost.Tables.Stuffs;

    public EMonster type => ms.type;

    /// <summary>Worth shooting at: on the path, and not doomed by the hits on their way.</summary>
    public bool IsLive => active && realHP > 0;

    public bool IsSlowed => slow < FullSpeed;

    public bool IsPoisoned => poisonDamage > 0;

    GameCore Core => bd.core;

    /// <inheritdoc cref="BattleTables.GetBattleHP"/>
    public static long GetBattleHP(int id) => GameCore.AppHost.Tables.GetBattleHP(id);

    public static long GetCoopHP(int waveIdx) => GameCore.AppHost.Tables.GetCoopHP(waveIdx);

    public void Shot(int from, bool special) => OnShot?.Invoke(from, special);

    internal void UpdateTick(int tick, int elapsedTick)
    {
        if (dead)
            return;

        processDamage(tick, elapsedTick);
        if (HasBossAction && stateEndTick < tick)
            AdvanceBossCycle();
        if (state == EState.move)
            updatePosition(tick, elapsedTick);
    }

    internal void PrepareBoss()
    {
        active = false;
        OnPrepareBoss?.Invoke();
    }

    internal bool IsAheadOf(Monster other) =>
        pos != other.pos ? pos > other.pos : id != other.id ? id > other.id : bd.boardIndex > other.bd.boardIndex;

    long OwnHp()
    {
        if (Core.Info.IsCoop)
            return Core.Tables.GetCoopHP(Core.waveIdx) * ms.hpMul;
        if (Core.Host.Tutorial is TutorialStage.Scripted or TutorialStage.SpawnMob)
            return TutorialHp;
        return Core.Tables.GetBattleHP(id) * ms.hpMul * Core.Info.mobHPMulArena;
    }

    long InheritedHp() => ms.bossType >= 1 && type is not (EMonster.boss5Sub1 or EMonster.boss5SubEnd) ? bd.hpResidueForBoss / 2 : 0;
}
