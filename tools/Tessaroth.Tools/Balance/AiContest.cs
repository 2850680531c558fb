using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Tools;

/// <summary>
/// The two player models against the server's AI, in the arena that they have just reached: the wins of each, how long the
/// battles last and how close they are, and how far each goes in co-op with an AI partner.
/// </summary>
sealed class AiContest(GameData data)
{
    public const int Battles = 200;

    public static readonly int[] Tiers = [1, 5, 10, 15, 20];

    /// <summary>The figures of one tier.</summary>
    public sealed record Figures(int Tier, List<Trial> Newcomer, List<Trial> Skilled, List<Trial> Coop)
    {
        public IEnumerable<Trial> Versus => Newcomer.Concat(Skilled);

        public double MedianSeconds => Median(Versus.Select(trial => trial.Seconds));

        public double CloseShare => CloseShareOf(Versus);

        public static double CloseShareOf(IEnumerable<Trial> trials) => trials.Average(trial => trial.Close ? 1.0 : 0);

        /// <summary>The wave in which each team fell.</summary>
        public List<double> Waves => Coop.ConvertAll(trial => (double)trial.Core.waveIdx);

        public static double WinShare(List<Trial> trials) => trials.Average(trial => trial.Won ? 1.0 : 0);
    }

    public Figures Measure(int tier)
    {
        var arena = new ArenaStrength(data, tier);
        List<Trial> Against(PlayerModel person) => Trial.Many(Battles, random => Trial.Versus(
            data, Entrant.JustReached(arena, random).PlayedBy(person), Entrant.Opponent(arena, random), arena.MonsterHpFactor, random));
        var coop = Trial.Many(Battles, random => Trial.Coop(
            data, Entrant.JustReached(arena, random).PlayedBy(PlayerModel.Newcomer), Entrant.Opponent(arena, random, partner: true),
            random, arena.MonsterHpFactor));
        return new(tier, Against(PlayerModel.Newcomer), Against(PlayerModel.Skilled), coop);
    }

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }
}
