using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Battle;

/// <summary>A card in battle: it levels up as its colour is cleared, and shoots once an interval.</summary>
public sealed partial class CardAttack
{
    public const int maxLevel = 100;

    /// <summary>The cap of most skills' stacks.</summary>
    public const int maxCounter = 100;

    public const int minIntervalTick = 100;

    /// <summary>A shot's time of flight.</summary>
    public const int tofTick = 300;

    /// <summary>The ground position that <see cref="OnShot"/> carries for a shot at a monster.</summary>
    public const float AtMonster = -1;

    const int PerMille = 1000;

    public readonly Board bd;

    /// <summary>Its place in the deck.</summary>
    public readonly int pos;

    /// <summary>A blank that never shoots until the board is set up.</summary>
    public CardStuff card = new();

    public int cardId;
    public int cardRank;
    public int finalLevel;

    /// <summary>Levels given by a Helper, less those taken by a boss.</summary>
    public int levelAdd;

    /// <summary>The interval before skills change it.</summary>
    public int finalIntervalTick;

    /// <summary>The interval used at the last step.</summary>
    public int lastIntervalTick;

    /// <summary>The damage before skills change it.</summary>
    public long finalDamage;

    public int lastLevelupTick;
    public int laserMonsterId = -1;
    public int laserMonsterBdId = -1;
    public int laserMonsterStartTick = -1;

    /// <summary>The positions of two flood fronts; one at or below 0 is free.</summary>
    public readonly int[] floodPos = [-1, -1];

    /// <summary>The skill's stacks.</summary>
    public int extraCounter;

    /// <summary>The speed that its own skill gives it, in percent.</summary>
    public int intervalDiv100 = 100;

    public int silenceEndTick;
    public int speed2xEndTick;

    /// <summary>It shoots at the shortest interval before this tick.</summary>
    public int feverEndTick;

    public bool bReversalUsed;
    public int lastShotTick;
    public int lastRocketTick;

    internal CardAttack(Board bd, int pos) => (this.bd, this.pos) = (bd, pos);

    /// <summary>Carries the new level.</summary>
    public event Action<int>? OnLevelUp;

    /// <summary>Carries the fraction of the path at which a ground shot lands (or <see cref="AtMonster"/>), and the tick.</summary>
    public event Action<float, int>? OnShot;

    public event Action<ESkill>? OnSkill;

    /// <summary>Carries the end tick, and the deck place of the other side's Silence card or -1 for a boss.</summary>
    public event Action<int, int>? OnSilence;

    /// <summary>Carries the end tick.</summary>
    public event Action<int>? OnSpeed2x;

    public event Action? OnBlacksmith;
    public event Action? OnLevelDown;

    public float ParamX => card.ParamX(cardRank, finalLevel);

    public int ParamN => (int)(ParamX + 0.5f);

    public float ParamI => card.ParamI(cardRank);

    public int ParamM => (int)(ParamI + 0.5f);

    public float ParamJ => card.ParamJ(finalLevel);

    public int ParamL => (int)(ParamJ + 0.5f);

    /// <summary>The level that the cleared groups of its colours give it, before <see cref="levelAdd"/> and the cap.</summary>
    internal int EarnedLevel => 1 + OfColor(bd.ClearedDropCount, card.attr) + OfColor(bd.ClearedDropCount, card.attr2);

    internal int CriticalPercent => bd.critDmg + (card.HasAttr(bd.core.Info.blessAttr) ? bd.core.Tables.blessCritDmgPercent : 0);

    int AttackerCode => Attacker.Code(bd.boardIndex, pos);

    public bool IsSilencedAt(int tick) => tick < silenceEndTick;

    /// <summary>Recomputes level, damage and interval.</summary>
    /// <param name="combo">The combos of the drag that caused it, or 0.</param>
    public void LevelUp(int tick, int combo)
    {
        var (oldLevel, uncapped) = (finalLevel, EarnedLevel + levelAdd);
        finalLevel = Math.Min(uncapped, maxLevel);
        if (finalLevel < oldLevel)
            OnLevelDown?.Invoke();
        bd.Record(BattleFeat.CardLevel, finalLevel);
        finalDamage = (long)card.DamageAt(cardRank, finalLevel);
        finalIntervalTick = card.IntervalAt(cardRank, finalLevel).ToTick();

        if (card.skill == ESkill.Helper && combo != 0)
            HelpAnotherCard(tick);
        if (card.skill == ESkill.Flicker && uncapped != oldLevel)
            feverEndTick = tick + ParamN;

        lastLevelupTick = tick;
        OnLevelUp?.Invoke(finalLevel);
        bd.core.Log?.Debug(
            "[{0}] cardAttack levelUp. ({1}) ({2}) ({3}) ({4}) ({5})", bd.boardIndex, tick, cardId, combo, EarnedLevel, finalLevel);
    }

    public void SetSilence(int tick, int addTick, int from)
    {
        lastShotTick = silenceEndTick = Math.Max(silenceEndTick, tick) + addTick;
        OnSilence?.Invoke(silenceEndTick, from);
    }

    public void SetSpeed2x(int tick, int addTick)
    {
        speed2xEndTick = Math.Max(speed2xEndTick, tick) + addTick;
        OnSpeed2x?.Invoke(speed2xEndTick);
    }

    internal void Bind(int cardId_, int cardRank_)
    {
        (cardId, cardRank) = (cardId_, cardRank_);
        card = bd.core.Tables.cardStuffs.ElementAtOrDefault(cardId) ?? throw new InvalidDataException($"There is no card {cardId}.");
    }

    internal void Init(bool continuing)
    {
        if (!continuing)
            lastShotTick = 0;
        LevelUp(lastLevelupTick, 0);
    }

    /// <summary>Lets the skills that feed on drags take their share of one.</summary>
    internal void OnDragLanded(LevelUpEntry drag)
    {
        switch (card.skill)
        {
            case ESkill.BigBlock:
                extraCounter = Math.Min(maxCounter, extraCounter + drag.bigBlockCount);
                break;
            case ESkill.Silence:
                for (var i = 0; i < drag.silenceCount; i++)
                    bd.oppBd.DoSilenceFromCard(drag.levelUpTick, ParamX.ToTick(), pos);
                break;
            case ESkill.Charge:
                extraCounter += drag.chargeCount;
                break;
            case ESkill.Swift:
                extraCounter = ParamI <= drag.comboCount ? 1 : 0;
                break;
        }
    }

    /// <summary>Each stack makes the card <see cref="ParamN"/> percent faster.</summary>
    internal void SetSpeedStacks(int stacks) => (extraCounter, intervalDiv100) = (stacks, stacks * ParamN + 100);

    static int OfColor(int[] byColor, EAttr attr) => attr.IsColor() ? byColor[(int)attr] : 0;

    void HelpAnotherCard(int tick)
    {
        var drawn = bd.cardSkillRandom.NextInt32(bd.cards.Length - 1);
        var helped = bd.cards[drawn < pos ? drawn : drawn + 1];
        helped.levelAdd++;
        helped.LevelUp(tick, 0);
    }
}
