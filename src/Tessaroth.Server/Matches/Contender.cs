using CriticalDamage = QarnProto.TypesBattle.Types.TotalCriticalDmg;

namespace Tessaroth.Server;

/// <summary>One side of a battle, as it stood when the battle was matched.</summary>
sealed record Contender(ProfileInfo Profile, RankedCard[] Cards, CriticalDamage CriticalDamage, int Victories, int Defeats)
{
    public int Seed { get; } = Random.Shared.Next();

    /// <summary>The combos a drag that the AI aims for; null for a player.</summary>
    public float? AiTargetCombo { get; init; }

    public long Id => Profile.Id.PlayerIdx;

    public int[] Deck => [.. Cards.Select(card => (int)card.CardIdx)];

    public static RankedCard[] Ranked(int[] deck, Func<int, int> rankOf) =>
        [.. deck.Select(cardId => new RankedCard { CardIdx = (uint)cardId, Rank = rankOf(cardId) })];

    public GamePlayer ToGamePlayer() => new()
    {
        profile = new PlayerProfile(Id, Profile.Name),
        randSeed = Seed,
        deck = Deck,
        deckRank = [.. Cards.Select(card => card.Rank)],
        critDmg = CriticalDamage.CentupleForPlayer,
        clanCritDmg = CriticalDamage.CentupleForClan,
    };
}
