/*
 * Plays batches of simulated battles and prints a table row for each. A public method names a
 * topic and describes the players as functions of a random source; Trial.Many runs them, and the
 * small helpers at the end turn the resulting trials into shares and spreads. In versus battles
 * Won refers to the first entrant, so the side being measured goes first. Random draws feed the
 * entrants, decks and floors, so changing their order changes the figures even if the rules stay
 * the same.
 */
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Tools;

/// <summary>The tables of the balance run, one method each.</summary>
sealed class BalanceReport(GameData data)
{
    /// <summary>
    /// Near 50%, a share from 100 battles has a standard error of about 5 points, and one from 40
    /// battles about 8. Smaller differences between two rows say little.
    /// </summary>
    const int Battles = 100;
    const int CardBattles = 3000;
    const int FloorBattles = 40;
    const int FirstFloors = 10;
    const int FloorsPerBand = 50;

    readonly TowerGenerator tower = new(data, TowerData.LoadBuiltIn());

    Entrant Starter => Entrant.Starter(data, 3);

    /// <summary>
    /// Differs from the starter in its delay alone, so two rows side by side show what speed is
    /// worth.
    /// </summary>
    Entrant Beginner => Starter with { DelayTicks = Entrant.BeginnerDelayTicks };

    public void EvenBattles()
    {
        Console.WriteLine("Even versus battles");
        Even("starter decks, 3 combos", 1, _ => Starter);
        Even("starter decks, 3 combos, slow", 1, _ => Beginner);
        Even("starter decks, 5 combos", 1, _ => Starter with { Combo = 5 });
        foreach (var (tier, combo) in new[] { (3, 3), (7, 4), (11, 4), (14, 5), (20, 6) })
            Even($"arena {tier}, rank {Arena(tier).Rank}, {combo} combos", tier, random => OfArena(tier, random) with { Combo = combo });
        Even("arena 20, rank 15, 7 combos", 20, random => AtRank(OfArena(20, random), RankUpTable.MaxRank) with { Combo = 7 });
    }

    public void CombosAgainstRanks()
    {
        Console.WriteLine("Wins against the same deck at 3 combos");
        // Both sides hold the same deck, so 50% means that the advantage is worth nothing.
        foreach (var tier in new[] { 1, 11, 20 })
        {
            Edge($"arena {tier}, 5 combos", tier, plain => plain with { Combo = 5 });
            Edge($"arena {tier}, 4 combos", tier, plain => plain with { Combo = 4 });
            Edge($"arena {tier}, two ranks more", tier, plain => plain with { Ranks = [.. plain.Ranks.Select(rank => rank + 2)] });
        }
    }

    public void Coop()
    {
        Console.WriteLine("Co-op");
        Together("starter decks, 3 combos", _ => (Starter, Starter));
        Together("slow starter with the AI", random => (Beginner, Entrant.Opponent(Arena(1), random, partner: true)));
        foreach (var (tier, combo) in new[] { (11, 4), (20, 6) })
        {
            Together(
                $"arena {tier}, {combo} combos",
                random => (OfArena(tier, random) with { Combo = combo }, OfArena(tier, random) with { Combo = combo }));
        }
    }

    public void Tower()
    {
        Console.WriteLine("The first floors: wins of the starter deck at 3 combos");
        foreach (var floor in Floors(1, FirstFloors))
        {
            // A list of one floor makes Climb play that floor in every battle.
            var (quick, slow) = (Climb(FloorBattles, _ => Starter, [floor]), Climb(FloorBattles, _ => Beginner, [floor]));
            Row($"floor {floor.level}", $"{Wins(quick)}  slow {Wins(slow)}  {Lengths(quick)}");
        }

        Console.WriteLine("The whole tower: wins of the starter deck at 3 combos, of rank 6 at 4 and of rank 10 at 6");
        // The last band starts at or beyond MaxTowerDecks: if that were 100, the bands would start
        // at 1, 51 and 101.
        for (var first = 1; first < GameData.MaxTowerDecks + FloorsPerBand; first += FloorsPerBand)
        {
            var floors = Floors(first, FloorsPerBand);
            var middle = Climb(FloorBattles, random => OfArena(11, random) with { Combo = 4 }, floors);
            var high = Climb(FloorBattles, random => OfArena(20, random) with { Combo = 6 }, floors);
            var starter = Climb(FloorBattles, _ => Starter, floors);
            Row($"floors {first} to {first + FloorsPerBand - 1}", $"{Wins(starter)} {Wins(middle)} {Wins(high)}  {Lengths(high)}");
        }
    }

    public void ArenaOpponents()
    {
        Console.WriteLine("Wins against the server's AI: the starter deck at 3 combos, the same slowly, the arena's ranks at 4 and 6");
        foreach (var tier in new[] { 1, 2, 3, 4, 5, 7, 11, 14, 20 })
        {
            // The player goes first, so the wins are the player's and not the AI's. Both are drawn
            // anew for each battle.
            List<Trial> Against(Func<Random, Entrant> player) =>
                Trial.Many(Battles, random => Versus(player(random), Entrant.Opponent(Arena(tier), random), tier, random));

            var slow = Against(_ => Beginner);
            // Lazy: these battles are played when string.Join below walks through the pairs.
            var peers = new[] { 4, 6 }.Select(combo => Wins(Against(random => OfArena(tier, random) with { Combo = combo })));
            Row($"arena {tier}", $"{Wins(Against(_ => Starter))} {Wins(slow)} {string.Join(' ', peers)}  slow: {Lengths(slow)}");
        }
    }

    public void AiContest()
    {
        Console.WriteLine(
            $"The player models against the arena's AI, {Tools.AiContest.Battles} battles each: wins of the newcomer and of the skilled player,"
            + " their lengths, the share that the winner won after losing a life, and the waves of the newcomer in co-op beside the AI");
        var contest = new AiContest(data);
        // The method of the same name hides the type in expressions, hence the Tools prefix.
        foreach (var tier in Tools.AiContest.Tiers)
        {
            var figures = contest.Measure(tier);
            // Counts the wave in which the team fell, while the co-op table counts the waves it
            // cleared, one fewer.
            var within = figures.Waves.Average(wave => wave is >= 5 and <= 30 ? 1.0 : 0);
            Row(
                $"arena {tier}, ai {Arena(tier).OpponentCombo:F1} combos",
                $"{Wins(figures.Newcomer)} {Wins(figures.Skilled)}  {Lengths(figures.Newcomer)}, {Lengths(figures.Skilled)}"
                + $"  close {Percent(figures.CloseShare)} ({Percent(Close(figures.Newcomer))},{Percent(Close(figures.Skilled))})"
                + $"  co-op waves {Spread(figures.Waves)}, 5 to 30 in {Percent(within)}");
        }
    }

    /// <summary>Each battle is between ten different cards, so it counts for every one of them.</summary>
    public void Cards()
    {
        const int Tier = 11;
        Console.WriteLine($"Wins of a random deck that holds the card, all at rank {Arena(Tier).Rank} and 4 combos");
        var trials = Trial.Many(CardBattles, random =>
        {
            // Sorting by random keys shuffles the cards, and the first two chunks become the
            // decks, so no card is on both sides. There must be enough cards for two full decks.
            var decks = data.Cards.Select(card => card.id).OrderBy(_ => random.Next()).Chunk(GamePlayer.DeckSize).ToList();
            // Both sides share one model, so nothing but the deck differs between them.
            var model = AtRank(OfArena(Tier, random), Arena(Tier).Rank) with { Combo = 4 };
            return Versus(model with { Deck = decks[0] }, model with { Deck = decks[1] }, Tier, random);
        });
        // The second deck gets the opposite result, so each battle adds as many wins as losses and
        // the shares lie around 50%. The lookup relies on a card's id being its index in
        // data.Cards.
        var shares = trials
            .SelectMany(trial => trial.First.Deck.Select(id => (Id: id, trial.Won))
                .Concat(trial.Second.Deck.Select(id => (Id: id, Won: !trial.Won))))
            .GroupBy(entry => data.Cards[entry.Id], entry => entry.Won ? 1.0 : 0, (card, wins) => (Card: card, Share: wins.Average()));
        foreach (var (card, share) in shares.OrderByDescending(entry => entry.Share))
            Row($"card {card.id} {card.skill}, {card.rarity}", Percent(share));

        // Each helper beside four fighters of its colour, and those colours' fighters alone, to tell the two apart.
        var helpers = data.Cards.Where(card => card.skill is ESkill.Amplify or ESkill.Fasten or ESkill.Attr).ToList();
        foreach (var card in helpers)
            Row($"card {card.id} among its own colour", OneColour(card.attr, card, Tier));
        foreach (var colour in helpers.Select(card => card.attr).Distinct().Order())
            Row($"{colour} fighters alone", OneColour(colour, null, Tier));
    }

    /// <summary>Wins of a deck of one colour's fighters, with the helper in the first slot if there is one.</summary>
    string OneColour(EAttr colour, CardStuff? helper, int tier) => Wins(Trial.Many(Battles, random =>
    {
        // The rival keeps the deck drawn for the arena; rank and combos are the same for both
        // sides.
        var rival = AtRank(OfArena(tier, random), Arena(tier).Rank) with { Combo = 4 };
        var kin = data.Cards.Where(other => other.attr == colour && other != helper && other.baseDamage > 0).OrderBy(_ => random.Next());
        // The helper comes first so that the cut to DeckSize never drops it. A colour with too few
        // fighters to fill the deck makes the slice throw.
        int[] deck = [.. helper is null ? [] : new[] { helper.id }, .. kin.Select(other => other.id)];
        return Versus(rival with { Deck = deck[..GamePlayer.DeckSize] }, rival, tier, random);
    }));

    static Entrant AtRank(Entrant entrant, int rank) => entrant with { Ranks = [.. entrant.Ranks.Select(_ => rank)] };

    static void Row(string label, string figures) => Console.WriteLine($"  {label,-34}{figures}");

    /// <summary>
    /// Padded to three digits so that 5%, 50% and 100% line up in a column.
    /// </summary>
    static string Percent(double share) => $"{share * 100,3:F0}%";

    static string Wins(List<Trial> trials) => Percent(trials.Average(trial => trial.Won ? 1 : 0));

    static double Close(List<Trial> trials) => Tools.AiContest.Figures.CloseShareOf(trials);

    static string Lengths(List<Trial> trials) => $"{Spread(trials.Select(trial => trial.Seconds))} s";

    /// <summary>
    /// Each figure is an average of the battles' own values, so a short battle weighs as much as a
    /// long one.
    /// </summary>
    static string Feel(List<Trial> trials) =>
        $"keyless {Percent(trials.Average(trial => trial.KeylessShare))}"
        + $"  past halfway {Percent(trials.Average(trial => trial.PressureShare))}"
        + $"  ended by a boss {Percent(trials.Average(trial => trial.EndedByBoss ? 1 : 0))}"
        + $"  combos {trials.Average(trial => trial.CombosPerDrag):F1}";

    /// <summary>The median, then the 5th and the 95th percentile.</summary>
    static string Spread(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        // Multiplies before dividing, as percent / 100 alone would be 0. Of 100 sorted samples it
        // takes indices 4, 49 and 94, without averaging neighbours, so the median of an even count
        // is the lower of the middle two. An empty sequence throws.
        double At(int percent) => sorted[(sorted.Count - 1) * percent / 100];
        return $"{At(50):F0} ({At(5):F0} to {At(95):F0})";
    }

    ArenaStrength Arena(int tier) => new(data, tier);

    Entrant OfArena(int tier, Random random) => Entrant.OfArena(Arena(tier), random);

    /// <summary>
    /// The tier sets the monsters' health for both sides, even when an entrant such as the starter
    /// does not come from that arena.
    /// </summary>
    Trial Versus(Entrant first, Entrant second, int tier, Random random) =>
        Trial.Versus(data, first, second, Arena(tier).MonsterHpFactor, random);

    void Even(string label, int tier, Func<Random, Entrant> entrant)
    {
        // Called twice, so arena entrants are drawn separately and can differ. The row leaves out
        // the wins, since neither side is the stronger by design.
        var trials = Trial.Many(Battles, random => Versus(entrant(random), entrant(random), tier, random));
        var inRange = trials.Average(trial => trial.Seconds is >= 120 and <= 360 ? 1 : 0);
        Row(label, $"{Lengths(trials)}  2 to 6 min {Percent(inRange)}  {Feel(trials)}");
    }

    void Edge(string label, int tier, Func<Entrant, Entrant> improve) => Row(label, Wins(Trial.Many(Battles, random =>
    {
        // The starter already plays at 3 combos. The improved copy goes first, so the wins are
        // those of the advantage.
        var plain = tier == 1 ? Starter : OfArena(tier, random) with { Combo = 3 };
        return Versus(improve(plain), plain, tier, random);
    })));

    void Together(string label, Func<Random, (Entrant, Entrant)> pair)
    {
        var trials = Trial.Many(FloorBattles, random =>
        {
            var (first, second) = pair(random);
            return Trial.Coop(data, first, second, random);
        });
        // The wave in which the team fell does not count: falling in wave 12 means 11 cleared.
        var cleared = trials.ConvertAll(trial => trial.Core.waveIdx - 1.0);
        Row(label, $"waves {Spread(cleared)}, least {cleared.Min()}  {Lengths(trials)}  {Feel(trials)}");
    }

    /// <summary>
    /// Floors of another kind than TowerNormal are left out, so the list can be shorter than count.
    /// </summary>
    List<TowerNormal> Floors(int first, int count) =>
        [.. Enumerable.Range(first, count).Select(level => tower.Build(level, 0)).OfType<TowerNormal>()];

    /// <summary>
    /// Each battle draws one floor at random, so a band of 50 floors is sampled by its 40 battles
    /// and not covered. The list must not be empty, or the index throws.
    /// </summary>
    List<Trial> Climb(int battles, Func<Random, Entrant> climber, List<TowerNormal> floors) =>
        Trial.Many(battles, random => Trial.Floor(data, climber(random), floors[random.Next(floors.Count)], random));
}
