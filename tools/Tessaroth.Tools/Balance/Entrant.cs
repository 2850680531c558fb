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

    /// <summary>Set for a person: drags at this pace instead of the AI's, each pause drawn anew.</summary>
    public PlayerModel? Person { get; init; }

    public static Entrant Starter(GameData data, float combo) =>
        new([0, 1, 2, 3, 4], [1, 1, 1, 1, 1], data.Settings.BaseCriticalDamage, combo);

    /// <summary>One card of each colour, all at the arena's rank.</summary>
    public static Entrant OfArena(ArenaStrength arena, Random random)
    {
        var deck = arena.PickDeck(arena.Data.Cards.OrderBy(_ => random.Next()));
        return new(deck, [.. deck.Select(arena.RankOf)], arena.CriticalDamage, arena.OpponentCombo);
    }

    /// <summary>The cards of a player who has just reached the arena: the starter deck in the first one.</summary>
    public static Entrant JustReached(ArenaStrength arena, Random random) =>
        arena.Tier == arena.Data.Arenas[0].Tier ? Starter(arena.Data, arena.OpponentCombo) : OfArena(arena, random);

    /// <summary>As the server makes up an opponent in this arena, or a partner in co-op.</summary>
    public static Entrant Opponent(ArenaStrength arena, Random random, bool partner = false)
    {
        var deck = arena.PickDeck(arena.Data.Cards.OrderBy(_ => random.Next()));
        var ranks = deck.Select(id => partner ? arena.PartnerRankOf(id) : arena.OpponentRankOf(id));
        return new(deck, [.. ranks], arena.CriticalDamage, partner ? arena.PartnerCombo : arena.OpponentCombo) { AllowsForHoles = true };
    }

    public static Entrant Of(GamePlayer player) =>
        new(player.deck, player.deckRank, player.critDmg, player.fAITargetCombo) { AllowsForHoles = true };

    public Entrant PlayedBy(PlayerModel person) => this with { Combo = person.Combo, Person = person };

    public GamePlayer Seat(int id, Random random) =>
        new() { profile = new(id, ""), randSeed = random.Next(), deck = Deck, deckRank = Ranks, critDmg = CriticalDamage };
}

/// <summary>How a person plays: the solver's target combo, and the pause between two drags, drawn evenly from a range.</summary>
sealed record PlayerModel(string Name, float Combo, int FastestTicks, int SlowestTicks)
{
    /// <summary>Finds a few combos, and looks at the board for a while before each drag.</summary>
    public static readonly PlayerModel Newcomer = new("newcomer", 3, 6000, 7000);

    /// <summary>Plans longer chains, and drags sooner.</summary>
    public static readonly PlayerModel Skilled = new("skilled", 5, 4000, 5000);

    public int NextPause(Random random) => random.Next(FastestTicks, SlowestTicks + 1);
}
