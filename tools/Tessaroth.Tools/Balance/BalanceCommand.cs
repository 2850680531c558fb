/*
 * Turns the arguments into a choice of data and topics and runs the matching methods of one
 * report. Arguments that end in .json are files, of which the first replaces the built-in data;
 * the others must be topics. An unknown topic ends the run with code 2 before any battle is
 * played.
 */
using System.Globalization;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>Measures the game data by letting the solver play it. The same data always gives the same figures.</summary>
sealed class BalanceCommand : ICommand
{
    public string Name => "balance";

    public string Summary => "Lets the solver play both sides and prints how the game data holds up. [TOPIC...] [FILE.json]";

    public int Run(string[] args)
    {
        // The report formats its numbers with the current culture, so fixing it keeps the output
        // alike on every machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var files = args.Where(arg => arg.EndsWith(".json", StringComparison.Ordinal)).ToList();
        var report = new BalanceReport(files is [var file, ..] ? GameData.Parse(File.ReadAllText(file)) : GameData.LoadBuiltIn());
        OrderedDictionary<string, Action> topics = new()
        {
            ["versus"] = report.EvenBattles,
            ["combos"] = report.CombosAgainstRanks,
            ["coop"] = report.Coop,
            ["tower"] = report.Tower,
            ["arenas"] = report.ArenaOpponents,
            ["cards"] = report.Cards,
            ["ai"] = report.AiContest,
        };

        // Except also drops repeats, so a topic named twice runs once.
        var chosen = args.Except(files).ToList();
        if (!chosen.TrueForAll(topics.ContainsKey))
        {
            Console.Error.WriteLine($"The topics are: {string.Join(", ", topics.Keys)}.");
            return 2;
        }

        foreach (var topic in chosen.Count > 0 ? chosen : [.. topics.Keys])
            topics[topic]();
        return 0;
    }
}
