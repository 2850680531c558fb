using System.Globalization;
using System.Xml;

namespace Tessaroth.Tools.Lint;

/// <summary>
/// The rules of the art: a picture is vector drawing only, with no text (the logo's lettering aside), no filter and no bitmap,
/// and its viewBox is its natural size, the one that its folder's kind of picture has.
/// </summary>
static class ArtCheck
{
    const string ArtFolder = "content/art";

    static readonly string[] TextElements = ["text", "tspan", "textPath"];

    // Folders whose pictures have one size, or one of a few, in screen units.
    static readonly (string Folder, (float Width, float Height)[] Sizes)[] Sizes =
    [
        ("Sprites/tile/", [(180, 180)]),
        ("UI/Icon/", [(128, 128)]),
        ("UI/Logo/", [(1240, 560)]),
        ("UI/Help/", [(256, 256)]),
        ("UI/Tutorial/arrow", [(177, 177)]),
        ("UI/Tutorial/mask", [(160, 160)]),
        ("UI/Result/ribbon", [(1320, 300)]),
        ("byName/Background/", [(1440, 2560)]),
        ("byName/Icon/Arena/", [(512, 512)]),
        ("byName/Icon/Chest/", [(400, 400)]),
        ("byName/Icon/ShopItem/", [(400, 400)]),
        ("byName/Icon/SpecialShop/", [(1360, 480)]),
        ("byName/Icon/AvatarFrame/", [(256, 256)]),
        ("byName/Icon/Clan/", [(256, 256), (320, 320)]),
    ];

    public static IEnumerable<Finding> Run(string root)
    {
        var folder = Path.Combine(root, ArtFolder);
        if (!Directory.Exists(folder))
            return [];
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(path => Check(path, Path.GetRelativePath(root, path).Replace('\\', '/')))
            .ToList();
    }

    static List<Finding> Check(string path, string file)
    {
        var findings = new List<Finding>();
        var resource = file[(ArtFolder.Length + 1)..^".svg".Length];
        var lettering = resource.StartsWith("UI/Logo/", StringComparison.Ordinal);
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        var info = (IXmlLineInfo)reader;
        var first = true;
        try
        {
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element)
                    continue;
                var line = info.LineNumber;
                if (first)
                {
                    first = false;
                    if (reader.LocalName != "svg")
                        findings.Add(new Finding(file, line, "A picture's outer element is <svg>."));
                    else
                        CheckSize(resource, reader.GetAttribute("viewBox"), file, line, findings);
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
                    if (reader.LocalName == "href" && reader.Value.StartsWith("data:", StringComparison.Ordinal))
                        findings.Add(new Finding(file, line, "An embedded file in the picture: draw it."));
                }

                reader.MoveToElement();
            }
        }
        catch (XmlException error)
        {
            findings.Add(new Finding(file, error.LineNumber, $"This is not well-formed SVG: {error.Message}"));
        }

        return findings;
    }

    static void CheckSize(string resource, string? viewBox, string file, int line, List<Finding> findings)
    {
        var numbers = (viewBox ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (numbers.Length != 4 || !numbers.All(number => float.TryParse(number, CultureInfo.InvariantCulture, out _))
            || float.Parse(numbers[2], CultureInfo.InvariantCulture) <= 0 || float.Parse(numbers[3], CultureInfo.InvariantCulture) <= 0)
        {
            findings.Add(new Finding(file, line, "The picture needs a viewBox of four numbers, its natural size being the last two."));
            return;
        }

        var size = (float.Parse(numbers[2], CultureInfo.InvariantCulture), float.Parse(numbers[3], CultureInfo.InvariantCulture));
        if (Sizes.FirstOrDefault(rule => resource.StartsWith(rule.Folder, StringComparison.Ordinal)) is { Folder: not null } kind
            && !kind.Sizes.Contains(size))
            findings.Add(new Finding(file, line,
                $"A picture in {kind.Folder} is {string.Join(" or ", kind.Sizes.Select(s => $"{s.Width} × {s.Height}"))}, and this one {size.Item1} × {size.Item2}."));
    }
}
