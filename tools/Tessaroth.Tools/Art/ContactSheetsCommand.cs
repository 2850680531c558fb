/*
 * Finds the SVG files under the art folder, groups them by folder and writes one PNG sheet for
 * each group through ContactSheet. The result is 1 when no folder matches the text, otherwise 0.
 */
using System.Globalization;

namespace Tessaroth.Tools.Art;

/// <summary>Draws every picture onto sheets, one for each folder, for judging the art side by side.</summary>
sealed class ContactSheetsCommand : ICommand
{
    public string Name => "contact-sheets";

    public string Summary => "Draws sheets of all art into artifacts/art; [TEXT] keeps to the folders whose path holds it.";

    public int Run(string[] args)
    {
        var art = Path.Combine(ContentFolder.Root, "art");
        // Sorting comes before grouping because GroupBy keeps the order it meets, so 10 follows 9
        // within a sheet too.
        var folders = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering))
            .GroupBy(file => Path.GetRelativePath(art, Path.GetDirectoryName(file) ?? art).Replace('\\', '/'))
            .Where(folder => folder.Key.Contains(args.FirstOrDefault() ?? "", StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (folders.Count == 0)
        {
            Console.Error.WriteLine($"No such pictures under {art}.");
            return 1;
        }

        foreach (var folder in folders)
        {
            // Sheets share one flat directory, so the folder's path becomes the name: a/b gives
            // a-b.png.
            var sheet = Path.Combine(ContentFolder.Parent, "artifacts", "art", folder.Key.Replace('/', '-') + ".png");
            AtomicFile.WriteAllBytes(sheet, ContactSheet.DrawPng([.. folder]));
            Console.WriteLine($"{sheet} ({folder.Count()})");
        }

        return 0;
    }
}
