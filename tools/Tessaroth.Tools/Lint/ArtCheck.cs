/*
 * Checks each SVG under the art folder and returns what breaks the rules as findings. Run first
 * turns the guide's table into size rules, each holding a test for the pictures it covers and the
 * sizes it allows. Check then reads every picture once from top to bottom, looking at elements and
 * their attributes, and hands the outer element's viewBox to CheckSize, which compares it with the
 * first rule that fits. Without the art folder there are no findings; without the guide there are
 * no size rules, but a valid viewBox is still required.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;

namespace Tessaroth.Tools.Lint;

/// <summary>
/// The rules of the art: a picture is vector drawing only, with no text (the logo's lettering aside), no filter and no bitmap,
/// and its viewBox is its natural size, the one that the table of the art's guide gives its kind of picture.
/// </summary>
static partial class ArtCheck
{
    const string ArtFolder = "content/art";

    static readonly string[] TextElements = ["text", "tspan", "textPath"];

    /// <summary>The guide to the art, whose table of paths and sizes the pictures are held to.</summary>
    const string Guide = "docs/art.md";

    /// <summary>The pictures of a row of the guide's table: a path ending in '*' for a folder or prefix, or a numbered run.</summary>
    sealed record SizeRule(string Shown, Func<string, bool> Fits, (float Width, float Height)[] Sizes);

    public static IEnumerable<Finding> Run(string root)
    {
        var folder = Path.Combine(root, ArtFolder);
        if (!Directory.Exists(folder))
            return [];
        var rules = SizeRules(Path.Combine(root, Guide));
        // The ordinal sort gives the findings the same order on every machine, and the forward
        // slashes give Check and the rules one form of path.
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(path => Check(path, Path.GetRelativePath(root, path).Replace('\\', '/'), rules))
            .ToList();
    }

    /// <summary>
    /// The rows of the guide's tables whose second cell is a size: "180" for a square, "1240 × 560", or "256, 320" for either.
    /// A row's first cell lists its paths in backticks; "`page0`-`5`" is a numbered run, and a second path without the first's
    /// folder, such as "`ShopItem/*`" after "`byName/Icon/Chest/*`", lies beside it.
    /// </summary>
    static List<SizeRule> SizeRules(string guide)
    {
        var rules = new List<SizeRule>();
        if (!File.Exists(guide))
            return rules;
        foreach (var line in File.ReadLines(guide))
        {
            var cells = line.Split('|', StringSplitOptions.TrimEntries);
            if (cells.Length < 4 || cells[0].Length > 0 || SizesOf(cells[2]) is not { } sizes)
                continue;
            string? first = null;
            foreach (Match path in RulePath().Matches(cells[1]))
            {
                var text = path.Groups["path"].Value;
                if (first != null && !text.StartsWith(first[..first.IndexOf('/')] + "/", StringComparison.Ordinal))
                    text = ParentOf(ParentOf(first)) + text;
                first ??= text;
                // The rule shows the path as the guide writes it, but tests with the completed
                // one.
                rules.Add(new SizeRule($"`{path.Value.Trim('`')}`", RuleFits(text, path.Groups["last"].Value), sizes));
            }
        }

        return rules;
    }

    /// <summary>
    /// Keeps the slash at the end of its result and ignores one at the end of its input, so that
    /// repeated calls climb one folder each; a path without a folder gives "".
    /// </summary>
    static string ParentOf(string path) => path.TrimEnd('/') is var trimmed && trimmed.LastIndexOf('/') is var slash and >= 0
        ? trimmed[..(slash + 1)]
        : "";

    static Func<string, bool> RuleFits(string path, string last)
    {
        // Only a star at the end is a wildcard, and the prefix before it takes in subfolders too.
        if (path.EndsWith('*'))
            return resource => resource.StartsWith(path[..^1], StringComparison.Ordinal);
        if (last.Length == 0)
            return resource => resource == path;
        // For `UI/Tutorial/page0`-`5` the stem is "UI/Tutorial/page" and the run goes from 0 to 5,
        // both included. The first path of a run must end in digits.
        var stem = path.TrimEnd("0123456789".ToCharArray());
        var (from, to) = (int.Parse(path[stem.Length..], CultureInfo.InvariantCulture), int.Parse(last, CultureInfo.InvariantCulture));
        // NumberStyles.None admits digits alone, so "page-1" and "page1b" stay outside the run,
        // while "page05" counts as 5.
        return resource => resource.StartsWith(stem, StringComparison.Ordinal)
            && int.TryParse(resource[stem.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number >= from && number <= to;
    }

    static (float, float)[]? SizesOf(string cell)
    {
        var sizes = new List<(float, float)>();
        // Commas part alternatives, so "256, 320" gives 256 × 256 and 320 × 320; a size written
        // "1,240" would be read as squares of 1 and 240.
        foreach (var size in cell.Split(',', StringSplitOptions.TrimEntries))
        {
            var sides = size.Split('×', StringSplitOptions.TrimEntries);
            // One entry that is no number rejects the whole cell, which is how SizeRules tells
            // other rows from sizes.
            if (sides.Length is not (1 or 2) || !sides.All(side => float.TryParse(side, CultureInfo.InvariantCulture, out _)))
                return null;
            var width = float.Parse(sides[0], CultureInfo.InvariantCulture);
            sizes.Add((width, sides.Length == 2 ? float.Parse(sides[1], CultureInfo.InvariantCulture) : width));
        }

        return sizes.Count > 0 ? [.. sizes] : null;
    }

    // `UI/Icon/*`, or `UI/Tutorial/page0`-`5`
    [GeneratedRegex(@"`(?<path>[\w/*.-]+)`(-`(?<last>\d+)`)?")]
    private static partial Regex RulePath();

    static List<Finding> Check(string path, string file, List<SizeRule> rules)
    {
        var findings = new List<Finding>();
        // "content/art/UI/Icon/a.svg" becomes "UI/Icon/a", the form in which the guide writes its
        // paths.
        var resource = file[(ArtFolder.Length + 1)..^".svg".Length];
        var lettering = resource.StartsWith("UI/Logo/", StringComparison.Ordinal);
        // A DOCTYPE is skipped, where the reader's default would throw and have the picture
        // reported as malformed; without a resolver nothing outside the file is fetched.
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        var info = (IXmlLineInfo)reader;
        var first = true;
        try
        {
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element)
                    continue;
                // Taken before the attributes are visited, so their findings carry the line of the
                // element.
                var line = info.LineNumber;
                if (first)
                {
                    // Only the outermost element is held to a size; an <svg> nested in it is not.
                    first = false;
                    if (reader.LocalName != "svg")
                        findings.Add(new Finding(file, line, "A picture's outer element is <svg>."));
                    else
                        CheckSize(resource, reader.GetAttribute("viewBox"), file, line, rules, findings);
                }

                if (TextElements.Contains(reader.LocalName) && !lettering)
                    findings.Add(new Finding(file, line, $"<{reader.LocalName}> bakes a text into the picture: draw no text, and let a label show it in every language."));
                if (reader.LocalName is "filter" or "feGaussianBlur" or "foreignObject")
                    findings.Add(new Finding(file, line, $"<{reader.LocalName}> is not drawn alike everywhere: a picture has no filter."));
                if (reader.LocalName == "image")
                    findings.Add(new Finding(file, line, "<image> puts a bitmap in the picture: draw it."));
                for (var more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
                {
                    if (reader.LocalName == "filter" || (reader.LocalName == "style" && reader.Value.Contains("filter", StringComparison.Ordinal)))
                        findings.Add(new Finding(file, line, "The picture uses a filter, which is not drawn alike everywhere."));
                    // The local name leaves out the prefix, so both href and xlink:href are
                    // caught. References that do not start with "data:" pass here.
                    if (reader.LocalName == "href" && reader.Value.StartsWith("data:", StringComparison.Ordinal))
                        findings.Add(new Finding(file, line, "An embedded file in the picture: draw it."));
                }

                reader.MoveToElement();
            }
        }
        catch (XmlException error)
        {
            // Reading ends at the first error, but the findings gathered before it are kept.
            findings.Add(new Finding(file, error.LineNumber, $"This is not well-formed SVG: {error.Message}"));
        }

        return findings;
    }

    static void CheckSize(string resource, string? viewBox, string file, int line, List<SizeRule> rules, List<Finding> findings)
    {
        var numbers = (viewBox ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        // The order matters: the sides are parsed only once all four parts are known to be
        // numbers. A missing viewBox arrives here as no parts at all.
        if (numbers.Length != 4 || !numbers.All(number => float.TryParse(number, CultureInfo.InvariantCulture, out _))
            || float.Parse(numbers[2], CultureInfo.InvariantCulture) <= 0 || float.Parse(numbers[3], CultureInfo.InvariantCulture) <= 0)
        {
            findings.Add(new Finding(file, line, "The picture needs a viewBox of four numbers, its natural size being the last two."));
            return;
        }

        var size = (float.Parse(numbers[2], CultureInfo.InvariantCulture), float.Parse(numbers[3], CultureInfo.InvariantCulture));
        // The first fitting row of the guide decides, so a narrow path must stand above a broader
        // one that also covers it. A picture that no row fits may have any size.
        if (rules.Find(rule => rule.Fits(resource)) is { } kind && !kind.Sizes.Contains(size))
            findings.Add(new Finding(file, line,
                $"A picture of {kind.Shown} is {string.Join(" or ", kind.Sizes.Select(s => $"{s.Width} × {s.Height}"))} ({Guide}), and this one {size.Item1} × {size.Item2}."));
    }
}
