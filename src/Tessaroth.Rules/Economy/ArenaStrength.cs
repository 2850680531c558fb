using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>
/// How hard an arena tier is: its monsters, and the AI that stands in for a missing player. The AI opponent holds cards above
/// the arena's rank but aims for few combos, so that it presses hard early and a player who has just reached the tier
/// catches up as the battle goes on: a newcomer wins a little more than half the time, a skilled player most of the time,
/// and the winner has often lost a life on the way. See the balance run's topic ai.
/// </summary>
public readonly record struct ArenaStrength(GameData Data, int Tier)
{
    /// <summary>The AI at some tiers; in between, its combos move evenly from one to the next and its ranks step.</summary>
    static readonly AiStep[] Steps =
    [
        new(Tier: 1, ExtraRanks: 3, Combo: 0.3f, PartnerRanks: 0, PartnerCombo: 0f),
        new(Tier: 5, ExtraRanks: 2, Combo: 1f, PartnerRanks: 0, PartnerCombo: 3f),
        new(Tier: 10, ExtraRanks: 2, Combo: 1f, PartnerRanks: -1, PartnerCombo: 2f),
        new(Tier: 15, ExtraRanks: 1, Combo: 1.2f, PartnerRanks: -1, PartnerCombo: 2.5f),
        new(Tier: 20, ExtraRanks: 1, Combo: 1.2f, PartnerRanks: -3, PartnerCombo: 2f),
    ];

    const float RanksPerTier = 0.5f;
    const int CriticalDamagePerTier = 8;

    /// <summary>A rarity whose cards start further than this above the deck's rank is left out of the deck.</summary>
    const int RankAllowance = 1;

    /// <summary>That of the tower's first floors.</summary>
    const int FirstHpFactor = 2;

    const float HpFactorPerTier = 0.25f;

    /// <summary>Grows as decks and players do, so that battles last as long in every arena.</summary>
    public int MonsterHpFactor => FirstHpFactor + (int)(TiersClimbed * HpFactorPerTier);

    /// <summary>That of a player who has just reached the tier.</summary>
    public int Rank => Math.Min(1 + (int)(TiersClimbed * RanksPerTier), RankUpTable.MaxRank);

    public int CriticalDamage => Data.Settings.BaseCriticalDamage + TiersClimbed * CriticalDamagePerTier;

    /// <summary>The combos a drag that the AI opponent aims for.</summary>
    public float OpponentCombo => Between(step => step.Combo);

    /// <summary>The combos a drag that the AI partner in co-op aims for.</summary>
    public float PartnerCombo => Between(step => step.PartnerCombo);

    int TiersClimbed => Tier - Data.Arenas[0].Tier;

    /// <summary>The rank of a card as a player who has just reached the tier holds it.</summary>
    public int RankOf(int cardId) => Math.Max(Rank, Data.RankUp.StartRank(Data.Cards[cardId].rarity));

    public int OpponentRankOf(int cardId) => Shifted(cardId, (int)MathF.Floor(Between(step => step.ExtraRanks)));

    public int PartnerRankOf(int cardId) => Shifted(cardId, (int)MathF.Floor(Between(step => step.PartnerRanks)));

    /// <summary>A card for each colour, so that no combo is wasted.</summary>
    /// <param name="shuffled">The cards to pick from, in the order in which to try them.</param>
    public int[] PickDeck(IEnumerable<CardStuff> shuffled) =>
        [.. shuffled.Where(MayHold).DistinctBy(card => card.attr).Select(card => card.id)];

    bool MayHold(CardStuff card) =>
        card.FightsAlone && card.IsInPlayAt(0) && card.openRank <= Tier && RankOf(card.id) <= Rank + RankAllowance;

    /// <summary>No card falls below the rank at which its rarity starts, nor rises above the highest.</summary>
    int Shifted(int cardId, int ranks) =>
        Math.Clamp(RankOf(cardId) + ranks, Data.RankUp.StartRank(Data.Cards[cardId].rarity), RankUpTable.MaxRank);

    float Between(Func<AiStep, float> value)
    {
        var tier = Tier;
        var next = Array.FindIndex(Steps, step => step.Tier >= tier);
        if (next <= 0)
            return value(Steps[next < 0 ? ^1 : 0]);
        var (low, high) = (Steps[next - 1], Steps[next]);
        return value(low) + (value(high) - value(low)) * (tier - low.Tier) / (high.Tier - low.Tier);
    }

    readonly record struct AiStep(int Tier, int ExtraRanks, float Combo, int PartnerRanks, float PartnerCombo);
}
