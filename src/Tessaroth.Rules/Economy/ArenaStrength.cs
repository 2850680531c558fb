using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>How hard an arena tier is: its monsters, and the AI that stands in for a missing player. See the balance run.</summary>
public readonly record struct ArenaStrength(GameData Data, int Tier)
{
    const float FirstTargetCombo = 1f;
    const float TargetComboPerTier = 0.22f;
    const float PartnerExtraCombo = 1.8f;
    const float RanksPerTier = 0.5f;
    const int CriticalDamagePerTier = 8;

    /// <summary>A rarity whose cards start further than this above the deck's rank is left out of the deck.</summary>
    const int RankAllowance = 1;

    /// <summary>That of the tower's first floors.</summary>
    const int FirstHpFactor = 2;

    const float HpFactorPerTier = 0.25f;

    /// <summary>Grows as decks and players do, so that battles last as long in every arena.</summary>
    public int MonsterHpFactor => FirstHpFactor + (int)(TiersClimbed * HpFactorPerTier);

    public int Rank => Math.Min(1 + (int)(TiersClimbed * RanksPerTier), RankUpTable.MaxRank);

    public int CriticalDamage => Data.Settings.BaseCriticalDamage + TiersClimbed * CriticalDamagePerTier;

    public float OpponentCombo => FirstTargetCombo + TiersClimbed * TargetComboPerTier;

    public float PartnerCombo => OpponentCombo + PartnerExtraCombo;

    int TiersClimbed => Tier - Data.Arenas[0].Tier;

    public int RankOf(int cardId) => Math.Max(Rank, Data.RankUp.StartRank(Data.Cards[cardId].rarity));

    /// <summary>A card for each colour, so that no combo is wasted.</summary>
    /// <param name="shuffled">The cards to pick from, in the order in which to try them.</param>
    public int[] PickDeck(IEnumerable<CardStuff> shuffled) =>
        [.. shuffled.Where(MayHold).DistinctBy(card => card.attr).Select(card => card.id)];

    bool MayHold(CardStuff card) =>
        card.FightsAlone && card.IsInPlayAt(0) && card.openRank <= Tier && RankOf(card.id) <= Rank + RankAllowance;
}
