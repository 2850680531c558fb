using System.Text.RegularExpressions;
using Tessaroth.Engine;

namespace Tessaroth.Game.Tests;

/// <summary>The pictures that the code names exist, on rare paths too that no journey takes. Texts, data fields and node names are the lint's.</summary>
public sealed partial class NamedContentTests
{
    static readonly string Source = string.Concat(
        Directory.EnumerateFiles(Path.Combine(ContentFolder.Parent, "src", "Tessaroth.Game"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));

    [Fact]
    public void Every_picture_that_the_code_spells_out_exists()
    {
        List<string> paths = [.. Named(PicturePath()), .. Named(IconName()).Select(name => $"UI/Icon/{name}")];

        Assert.NotEmpty(paths);
        var missing = paths.Where(path => Resources.FindSprite(path) == null).ToList();
        Assert.True(missing.Count == 0, $"Missing pictures: {string.Join(", ", missing)}");
    }

    static List<string> Named(Regex pattern) => [.. pattern.Matches(Source).Select(match => match.Groups["name"].Value).Distinct()];

    // A folder given to PreloadSprites is not a picture.
    [GeneratedRegex("""(?<!\$|PreloadSprites\()"(?<name>(UI|Battle|Sprites|byName)/[\w/-]*\w)"(?! ?\+)""")]
    private static partial Regex PicturePath();

    [GeneratedRegex("""Kit\.(Icon|IconButton|Amount|Counter|BottomTab)\("(?<name>\w+)"[,)]""")]
    private static partial Regex IconName();
}
