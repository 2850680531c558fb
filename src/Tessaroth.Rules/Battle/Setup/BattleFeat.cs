namespace Tessaroth.Rules.Battle;

/// <summary>Something a player did in a battle, reported with an amount.</summary>
public enum BattleFeat
{
    /// <summary>A group was cleared; the amount is its size.</summary>
    GroupCleared,

    /// <summary>A drag was resolved; the amount is its combos.</summary>
    DragCombos,

    /// <summary>A hit was queued; the amount is its damage.</summary>
    Damage,

    /// <summary>A card's level was computed; the amount is the level.</summary>
    CardLevel,
    MonsterKilled,
    BossKilled,
    KeyEarned,
}
