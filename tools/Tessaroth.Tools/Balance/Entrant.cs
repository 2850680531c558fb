using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Tools;

/// <summary>One side of a trial battle: its cards, and how well and how fast it drags.</summary>
sealed record Entrant(int[] Deck, int[] Ranks, int CriticalDamage, float Combo)
{
    /// <summary>A beginner looks at the board and moves the tile for this much longer than the AI does.</summary>
    public const int BeginnerDelayTicks = 4000;

    /// <summary>Added to the time that the AI takes over each drag.</summary>
    public int DelayTicks { get; init; }

    /// <summary>The AI eases off when hole cards make combos easier; a person takes the gain.</summary>
    public bool AllowsForHoles { get; init; }

    public static Entrant Starter(GameData data, float combo) =>
        new([0, 1, 2, 3, 4], [1, 1, 1, 1, 1], data.Settings.BaseCriticalDamage, combo);

    /// <summary>As the server makes up an opponent in this arena.</summary>
    public static Entrant OfArena(ArenaStrength arena, Random random)
    {
        var deck = arena.PickDeck(arena.Data.Cards.OrderBy(_ => random.Next()));
        return new(deck, [.. deck.Select(arena.RankOf)], arena.CriticalDamage, arena.OpponentCombo);
    }

    public static Entrant Of(GamePlayer player) =>
        new(player.deck, player.deckRank, player.critDmg, player.fAITargetCombo) { AllowsForHoles = true };

    public GamePlayer Seat(int id, Random random) =>
        new() { profile = new(id, ""), randSeed = random.Next(), deck = Deck, deckRank = Ranks, critDmg = CriticalDamage };
}
