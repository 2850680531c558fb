/*
 * Builds a complete Contender from a trophy count and a game mode. The arena tier of those
 * trophies sets the strength, which picks the deck from shuffled cards and supplies ranks,
 * critical damage and target combo; the rest of the profile is random.
 */
namespace Tessaroth.Server;

/// <summary>Makes up the opponent or partner of a player whom nobody joins, as strong as the player's trophies call for.</summary>
sealed class AiOpponents(GameData data)
{
    /// <summary>Far above any player's id.</summary>
    const int FirstId = 2_000_000_000;

    /// <summary>
    /// The upper bound of Next is exclusive, so the shift runs from -25 to 24.
    /// </summary>
    const int TrophySpread = 25;
    const int TrophiesPerVictory = 20;

    /// <summary>
    /// Twelve starts and ten ends give 120 names.
    /// </summary>
    static readonly string[] NameStarts =
        ["Amber", "Brisk", "Cinder", "Dusk", "Fern", "Gale", "Hazel", "Ivory", "Moss", "Opal", "Rune", "Tide"];
    static readonly string[] NameEnds = ["fox", "wing", "paw", "owl", "fang", "moth", "hart", "wren", "tail", "finch"];

    public Contender For(int playerTrophies, GameMode mode)
    {
        var tier = data.ArenaTier(playerTrophies);
        var strength = new ArenaStrength(data, tier);
        var coop = mode == GameMode.Coop;
        // Coop makes a partner and other modes an opponent, each with its own ranks and combo.
        Func<int, int> rankOf = coop ? strength.PartnerRankOf : strength.OpponentRankOf;
        var deck = strength.PickDeck(data.Cards.Shuffle());
        var trophies = Math.Max(0, playerTrophies + Random.Shared.Next(-TrophySpread, TrophySpread));
        var profile = new ProfileInfo
        {
            Id = new() { PlayerIdx = Random.Shared.Next(FirstId, int.MaxValue) },
            Name = NameStarts.Shuffle().First() + NameEnds.Shuffle().First(),
            Icon = new() { AvatarIdx = (uint)deck[0] },
            Score = new() { Trophies = trophies, ArenaIdx = tier },
        };
        // With 410 trophies this gives 20 victories and from 0 to 20 defeats, never more defeats
        // than victories.
        var victories = trophies / TrophiesPerVictory;
        return new Contender(
            profile,
            Contender.Ranked(deck, rankOf),
            new() { CentupleForPlayer = strength.CriticalDamage },
            victories,
            Defeats: Random.Shared.Next(victories + 1))
        {
            AiTargetCombo = coop ? strength.PartnerCombo : strength.OpponentCombo,
        };
    }
}
