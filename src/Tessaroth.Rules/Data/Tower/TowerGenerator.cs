/*
 * Builds tower floors from their numbers. Build makes a puzzle when the floor's row asks for one,
 * and otherwise a normal floor, whose opponent starts as the Sentinel and is then given a combo
 * target, critical damage, deck, ranks, avatar and frame. Those draws share one generator seeded
 * with the level, so adding, dropping or moving a draw changes the ones after it.
 */
using System.Globalization;
using System.Text.Json;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Rules.Data;

/// <summary>Builds a floor from its number, which seeds every draw, so that it comes out the same for every player.</summary>
/// <param name="cardOpenLevel">Cards hidden at this level are never drawn.</param>
public sealed class TowerGenerator(GameData data, TowerData towerData, int cardOpenLevel = 0)
{
    public const long SentinelId = 2;

    /// <summary>
    /// Floors below this take their listed deck; this one and those above draw theirs.
    /// </summary>
    const int FirstDrawnDeckFloor = GameData.MaxTowerDecks;
    const int LastFixedAvatarFloor = 23;
    const int SentinelCritDmg = 130;
    const int PuzzleColumns = 6;

    /// <summary>The plain opponent that a normal floor builds on and that a puzzle floor uses as it is.</summary>
    public static GamePlayer Sentinel(int level, int randSeed) => new()
    {
        profile = new(SentinelId, $"Sentinel{level}"),
        randSeed = randSeed,
        deck = StarterDeck(),
        deckRank = [1, 1, 1, 1, 1],
        critDmg = SentinelCritDmg,
    };

    /// <param name="opponentSeed">Seeds the opponent's board; the one thing that differs between two builds of a floor.</param>
    public TowerBase Build(int level, int opponentSeed) =>
        towerData.Row(level) is { } row && (ETowerGame)row.Int("game") == ETowerGame.oneKey
            ? BuildPuzzle(level, row.Required("oneKey"))
            : BuildNormal(level, opponentSeed);

    public int[] DrawDeck(int level, Mt1994Engine random)
    {
        // A floor beyond the table gets the starter deck. ToArray copies the list, so that
        // ApplySetDeck, which writes into the opponent's deck, leaves the shared table alone.
        if (level < FirstDrawnDeckFloor)
            return data.TowerDecks.ElementAtOrDefault(level - 1)?.ToArray() ?? StarterDeck();

        var condition = FloorCondition.Of(level);
        var pool = Enumerable.Range(0, data.Cards.Count).Where(id => CanDraw(id) && condition.Admits(data.Cards[id].attr)).ToList();
        // The loop below removes each card it draws, so a smaller pool would run empty before the
        // deck is full.
        if (pool.Count < GamePlayer.DeckSize)
            return StarterDeck();

        var deck = new int[GamePlayer.DeckSize];
        for (var slot = 0; slot < deck.Length; slot++)
        {
            deck[slot] = pool[random.NextInt32(pool.Count)];
            pool.Remove(deck[slot]);
        }

        return deck;
    }

    public int DrawAvatar(Mt1994Engine random)
    {
        // Without a card that can be drawn, the loop below would never end.
        if (!Enumerable.Range(0, data.Cards.Count).Any(CanDraw))
            return 0;

        int id;
        // Hidden cards are drawn again, so cardOpenLevel affects how many numbers are used up
        // before the frame is drawn.
        do
            id = random.NextInt32(data.Cards.Count);
        while (!CanDraw(id));
        return id;
    }

    TowerOneKey BuildPuzzle(int level, JsonElement puzzle)
    {
        var floor = new TowerOneKey
        {
            level = level,
            reward = towerData.Reward(level),
            targetCombo = puzzle.Int("targetCombo"),
            is60 = puzzle.Bool("is60"),
        };
        for (var y = 0; y < floor.bd.GetLength(1); y++)
        {
            // Rows are keyed "0" to "4". A missing one reads as empty text and fails the length
            // check; characters past the sixth are ignored.
            var tiles = puzzle.Text(y.ToString(CultureInfo.InvariantCulture));
            if (tiles.Length < PuzzleColumns)
                throw new InvalidDataException($"Row {y} of tower floor {level} has fewer than {PuzzleColumns} tiles.");

            for (var x = 0; x < PuzzleColumns; x++)
                floor.bd[x, y] = (EAttr)(tiles[x] - '0');
        }

        return floor;
    }

    TowerNormal BuildNormal(int level, int opponentSeed)
    {
        var opponent = Sentinel(level, opponentSeed);
        opponent.fAITargetCombo = TargetCombo(level);
        opponent.critDmg = 2 * level + 92;

        // The order of these draws is part of what a floor is.
        var random = new Mt1994Engine(level);
        opponent.deck = DrawDeck(level, random);
        opponent.deckRank = DrawRanks(level, random);
        // Early floors use no draw here: floor 23 shows avatar 11.
        var avatarId = level <= LastFixedAvatarFloor ? level / 2 : DrawAvatar(random);
        opponent.profile = opponent.profile with { avatarId = avatarId, frameId = DrawFrame(level, random) };

        // Comes after the draws, so that a set deck does not shift the avatar or frame.
        if (towerData.Row(level) is { } row)
            ApplySetDeck(level, row.Required("normal"), opponent);

        var condition = FloorCondition.Of(level);
        return new TowerNormal
        {
            level = level,
            reward = towerData.Reward(level),
            condition = condition.Kind,
            conditionAttr = condition.Attr,
            hpMul = level / 25 + 2,
            opp = opponent,
        };
    }

    /// <summary>
    /// The bands end at about 2, 3, 4, 4.5 and 5 combos. The first divides whole numbers, so floors
    /// 2 and 3 both give 1.0.
    /// </summary>
    static float TargetCombo(int level) => level switch
    {
        <= 22 => level / 2 * 0.1f + 0.9f,
        <= 44 => 0.05f * level + 0.8f,
        <= 96 => 0.02f * level + 2.08f,
        <= 148 => 0.01f * level + 3.02f,
        <= 253 => 0.005f * level + 3.735f,
        _ => 0.003f * level + 4.241f,
    };

    /// <summary>The deck gains a rank every 14 floors; those that do not share out evenly go to random cards.</summary>
    static int[] DrawRanks(int level, Mt1994Engine random)
    {
        // Floor 100 has gained 7 ranks: 7 + 5 = 12 gives each card rank 2 and leaves 2 spare,
        // which may both fall on one card.
        var (each, spare) = Math.DivRem(level / 14 + GamePlayer.DeckSize, GamePlayer.DeckSize);
        var ranks = Enumerable.Repeat(each, GamePlayer.DeckSize).ToArray();
        for (var i = 0; i < spare; i++)
            ranks[random.NextInt32(ranks.Length)]++;
        // Ranks above the highest are lost, not passed to another card.
        return [.. ranks.Select(rank => Math.Min(rank, RankUpTable.MaxRank))];
    }

    /// <summary>Frames come in four families of four grades; higher floors add each family's next grade in turn.</summary>
    static int DrawFrame(int level, Mt1994Engine random)
    {
        const int Families = 4, Grades = 4;
        var drawn = random.NextInt32(level / 60 + 1);
        if (drawn == 0)
            return 0;

        // Drawn 2 is grade 0 of family 1, frame 5; drawn 5 is grade 1 of family 0, frame 2.
        var (grade, family) = Math.DivRem(drawn - 1, Families);
        return family * Grades + grade + 1;
    }

    static void ApplySetDeck(int level, JsonElement set, GamePlayer opponent)
    {
        var cards = Numbers(set.Text("cards"));
        var ranks = Numbers(set.Text("ranks"));
        if (cards.Length > GamePlayer.DeckSize || cards.Length > ranks.Length)
            throw new InvalidDataException($"Tower floor {level} lists too many cards or too few ranks.");

        // A set of two cards replaces the first two slots and leaves the other three as drawn.
        // Surplus ranks are ignored.
        cards.CopyTo(opponent.deck, 0);
        Array.Copy(ranks, opponent.deckRank, cards.Length);
    }

    /// <summary>
    /// "3.0.12" gives 3, 0 and 12. Empty text, as from an absent key, makes int.Parse throw.
    /// </summary>
    static int[] Numbers(string dotted) => [.. dotted.Split('.').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];

    /// <summary>
    /// A new array for each call, because callers may write into their deck.
    /// </summary>
    static int[] StarterDeck() => [0, 1, 2, 3, 4];

    bool CanDraw(int id) => data.Cards[id].IsInPlayAt(cardOpenLevel);
}
