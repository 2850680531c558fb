using System.Text.Json;
using System.Text.RegularExpressions;
using Tessaroth.Engine;
using Tessaroth.Game.Ui;

namespace Tessaroth.Game.Tests;

/// <summary>The languages agree with each other, and what the code names exists, on rare paths too that no journey takes.</summary>
public sealed partial class NamedContentTests
{
    static readonly string Source = string.Concat(
        Directory.EnumerateFiles(Path.Combine(ContentFolder.Parent, "src", "Tessaroth.Game"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));

    [Theory]
    [InlineData("tcBase")]
    [InlineData("tcResultCode")]
    public void Every_language_has_each_text_with_the_same_placeholders(string table)
    {
        var english = Table(table, ELanguage.english);
        Assert.All(Enum.GetValues<ELanguage>(), language =>
        {
            var texts = Table(table, language);
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            Assert.DoesNotContain(texts, text => text.Value.Trim().Length == 0);
            Assert.DoesNotContain(texts, text => !Placeholders(text.Value).SetEquals(Placeholders(english[text.Key])));
        });
    }

    [Fact]
    public void Every_key_that_the_code_spells_out_has_a_text()
    {
        var keys = Named(StringKey());

        Assert.NotEmpty(keys);
        Assert.Empty(keys.Except(Table("tcBase", ELanguage.english).Keys));
    }

    [Fact]
    public void Every_picture_that_the_code_spells_out_exists()
    {
        List<string> paths = [.. Named(PicturePath()), .. Named(IconName()).Select(name => $"UI/Icon/{name}")];

        Assert.NotEmpty(paths);
        var missing = paths.Where(path => Resources.FindSprite(path) == null).ToList();
        Assert.True(missing.Count == 0, $"Missing pictures: {string.Join(", ", missing)}");
    }

    static Dictionary<string, string> Table(string table, ELanguage language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.Text($"strings/{table}.{language}.json")!)!;

    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    static List<string> Named(Regex pattern) => [.. pattern.Matches(Source).Select(match => match.Groups["name"].Value).Distinct()];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    [GeneratedRegex("""(?<!\$)"(?<name>[\w.+-]+)"\.ToLocal\(|(SetKey|Kit\.(Button|Popup|Page|Display|Title|Heading|Body|Caption|Small|Section|Field|List|Empty|Tab))\("(?<name>[^"]+)"[,)]""")]
    private static partial Regex StringKey();

    // A folder given to PreloadSprites is not a picture.
    [GeneratedRegex("""(?<!\$|PreloadSprites\()"(?<name>(UI|Battle|Sprites|byName)/[\w/-]*\w)"(?! ?\+)""")]
    private static partial Regex PicturePath();

    [GeneratedRegex("""Kit\.(Icon|IconButton|Amount|Counter|BottomTab)\("(?<name>\w+)"[,)]""")]
    private static partial Regex IconName();
}
