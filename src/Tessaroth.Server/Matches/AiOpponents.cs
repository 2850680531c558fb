namespace Tessaroth.Server;

/// <summary>Makes up the opponent or partner of a player whom nobody joins, as strong as the player's trophies call for.</summary>
sealed class AiOpponents(GameData data)
{
    /// <summary>Far above any player's id.</summary>
    const int FirstId = 2_000_000_000;

    const int TrophySpread = 25;
    const float FirstTargetCombo = 1.2f;
    const float TargetComboPerTier = 0.25f;
    const float PartnerExtraCombo = 1.5f;
    const float RanksPerTier = 0.5f;

    /// <summary>A rarity whose cards start further than this above the deck's rank is left out of the deck.</summary>
    const int RankAllowance = 1;

    const int CriticalDamagePerTier = 8;
    const int TrophiesPerVictory = 20;

    static readonly string[] NameStarts =
        ["Amber", "Brisk", "Cinder", "Dusk", "Fern", "Gale", "Hazel", "Ivory", "Moss", "Opal", "Rune", "Tide"];
    static readonly string[] NameEnds = ["fox", "wing", "paw", "owl", "fang", "moth", "hart", "wren", "tail", "finch"];

    public Contender For(int playerTrophies, GameMode mode)
    {
        var tier = data.ArenaTier(playerTrophies);
        var rank = Math.Min(1 + (int)(tier * RanksPerTier), RankUpTable.MaxRank);
        var deck = DrawDeck(tier, rank);
        var trophies = Math.Max(0, playerTrophies + Random.Shared.Next(-TrophySpread, TrophySpread));
        var profile = new ProfileInfo
        {
            Id = new() { PlayerIdx = Random.Shared.Next(FirstId, int.MaxValue) },
            Name = NameStarts.Shuffle().First() + NameEnds.Shuffle().First(),
            Icon = new() { AvatarIdx = (uint)deck[0] },
            Score = new() { Trophies = trophies, ArenaIdx = tier },
        };
        var victories = trophies / TrophiesPerVictory;
        return new Contender(
            profile,
            Contender.Ranked(deck, cardId => Math.Max(rank, data.RankUp.StartRank(data.Cards[cardId].rarity))),
            new() { CentupleForPlayer = data.Settings.BaseCriticalDamage + tier * CriticalDamagePerTier },
            victories,
            Defeats: Random.Shared.Next(victories + 1))
        {
            AiTargetCombo = FirstTargetCombo + tier * TargetComboPerTier + (mode == GameMode.Coop ? PartnerExtraCombo : 0),
        };
    }

    /// <summary>A card that shoots for each colour, so that no combo is wasted.</summary>
    int[] DrawDeck(int tier, int rank) =>
    [
        .. data.CardsOpenAt(tier)
            .Where(card => card.baseInterval > 0 && data.RankUp.StartRank(card.rarity) <= rank + RankAllowance)
            .Shuffle()
            .DistinctBy(card => card.attr)
            .Select(card => card.id),
    ];
}
