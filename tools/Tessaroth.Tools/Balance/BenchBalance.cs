/*
 * Loads the built-in game data once, measures the AI contest tier by tier and writes each figure
 * as a name ending in the tier, a space and a number. Shares arrive as fractions and become
 * percentages here, while seconds and waves are printed as they come.
 */
using System.Globalization;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>Prints the figures of the contest against the server's AI, one per line, the same on every run.</summary>
sealed class BenchBalance : ICommand
{
    public string Name => "bench-balance";

    public string Summary => "Measures how the two player models fare against the AI of each arena, and in co-op beside it.";

    public int Run(string[] args)
    {
        var contest = new AiContest(GameData.LoadBuiltIn());
        foreach (var tier in AiContest.Tiers)
        {
            var figures = contest.Measure(tier);
            Print($"ai_newcomer_win_pct_tier{tier}", AiContest.Figures.WinShare(figures.Newcomer) * 100);
            Print($"ai_skilled_win_pct_tier{tier}", AiContest.Figures.WinShare(figures.Skilled) * 100);
            Print($"ai_battle_median_s_tier{tier}", figures.MedianSeconds);
            Print($"ai_close_pct_tier{tier}", figures.CloseShare * 100);
            Print($"ai_newcomer_close_pct_tier{tier}", AiContest.Figures.CloseShareOf(figures.Newcomer) * 100);
            Print($"coop_ai_median_waves_tier{tier}", AiContest.Median(figures.Waves));
            // Averaging 100 or 0 per run gives the percentage directly: waves of 4, 5, 30 and 31
            // give 50, as both ends count.
            Print($"coop_ai_waves_5_to_30_pct_tier{tier}", figures.Waves.Average(wave => wave is >= 5 and <= 30 ? 100.0 : 0));
        }

        return 0;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on every machine; 33.333 prints as 33.3 and 50
    /// as 50.
    /// </summary>
    static void Print(string name, double value) => Console.WriteLine($"{name} {value.ToString("0.#", CultureInfo.InvariantCulture)}");
}
