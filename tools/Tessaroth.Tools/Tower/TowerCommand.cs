/*
 * Rewrites the deck table inside the game data file by pattern, leaving the rest of its text as it
 * is, and then writes the whole puzzle file anew. Run stops with exit code 1 before any work if
 * the table can't be found. SentinelDecks and PuzzleMaker supply the content, and the row helpers
 * below turn it into JSON text by hand.
 */
using System.Text.RegularExpressions;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>Writes the tower's content. Every draw is seeded by its floor, so a rerun on the same cards changes nothing.</summary>
sealed partial class TowerCommand : ICommand
{
    public string Name => "tower";

    public string Summary => "Generates the tower's decks in the game data, and its puzzle floors.";

    /// <summary>
    /// Multiline ties ^ and $ to single lines, and Singleline lets the lazy .*? run across them, so
    /// the match ends at the first closing bracket indented by exactly two spaces.
    /// </summary>
    [GeneratedRegex("""^  "Decks": \[$.*?^  \]""", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex DeckTable { get; }

    public int Run(string[] args)
    {
        var dataPath = Path.Combine(ContentFolder.Root, "data", GameData.FileName);
        var document = File.ReadAllText(dataPath);
        if (!DeckTable.IsMatch(document))
        {
            Console.Error.WriteLine($"{dataPath} has no \"Decks\" table with a row on each line.");
            return 1;
        }

        var decks = new SentinelDecks(GameData.Parse(document)).All().Select(DeckRow);
        // The decks are dealt only now, as Table joins the lazy rows, and so before the file is
        // written.
        AtomicFile.WriteAllText(dataPath, DeckTable.Replace(document, Table("Decks", decks)));

        var puzzles = PuzzleMaker.All();
        AtomicFile.WriteAllText(
            Path.Combine(ContentFolder.Root, "data", TowerData.FileName), $"{{\n{Table("Tower", puzzles.Select(PuzzleRow))}\n}}\n");
        foreach (var puzzle in puzzles)
            Console.WriteLine($"floor {puzzle.Floor}: {puzzle.TargetCombo} combos in {puzzle.Steps} steps{(puzzle.Is60 ? ", 60 s" : "")}");
        return 0;
    }

    /// <summary>
    /// The indents must agree with DeckTable, or the next run would not find the table that this
    /// one wrote.
    /// </summary>
    static string Table(string name, IEnumerable<string> rows) => $"  \"{name}\": [\n    {string.Join(",\n    ", rows)}\n  ]";

    static string DeckRow(int[] deck) => $"{{ {string.Join(", ", deck.Select((id, slot) => $"\"c{slot}\": {id}"))} }}";

    static string PuzzleRow(Puzzle puzzle)
    {
        var rows = string.Join(", ", puzzle.RowsFromBottom.Select((row, y) => $"\"{y}\": \"{row}\""));
        var is60 = puzzle.Is60 ? "true" : "false";
        var reward = $"\"itemType\": {(int)puzzle.Reward.type}, \"id\": {puzzle.Reward.id}, \"count\": {puzzle.Reward.count}";
        var oneKey = $"{rows}, \"targetCombo\": {puzzle.TargetCombo}, \"is60\": {is60}";
        // With two dollar signs, single braces are literal JSON and only doubled ones insert a
        // value.
        return $$"""{ "floor": {{puzzle.Floor}}, "game": {{(int)ETowerGame.oneKey}}, "oneKey": { {{oneKey}} }, "reward": { {{reward}} } }""";
    }
}
