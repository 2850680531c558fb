/*
 * Runs the real linter over a LintFixture, first untouched and then with faults planted by text
 * replacement. Each row of Faults feeds one run of the theory, which expects exactly one finding
 * and checks its file, line and message. The other tests cover the lint-ok marker and the choice
 * of findings by file. Every test makes its own fixture, so an edit in one can't reach another.
 */
using Tessaroth.Game.Ui;

namespace Tessaroth.Tools.Tests.Lint;

/// <summary>The lint passes sound content, and names the file and line of each kind of fault planted in it.</summary>
public sealed class LintTests
{
    [Fact]
    public void Sound_content_passes()
    {
        using var fixture = new LintFixture();

        Assert.Empty(fixture.Lint());
    }

    /// <summary>
    /// The first text of a row must occur exactly once in its file, or Edit fails before the lint
    /// runs. The reported file can differ from the edited one: a text taken out of the korean table
    /// is reported at its line in the english table. The \n in a replaced text must match the line
    /// breaks of the fixture's raw strings, which are those of its source file.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Faults => new()
    {
        // The file changed, the text replaced and its replacement; the file reported, a text of the reported line, and a part of the message.
        { LintFixture.Code, "Title(\"home.title\")", "Title(\"home.titel\")", LintFixture.Code, "home.titel", "no text \"home.titel\"" },
        { LintFixture.Code, "\"shop.price\" :", "\"shop.prise\" :", LintFixture.Code, "shop.prise", "no text \"shop.prise\"" },
        { LintFixture.Code, "$\"rank{rank}\"", "$\"rang{rank}\"", LintFixture.Code, "rang{rank}", "rang{number}" },
        { LintFixture.Code, "greeting = \"home.title\"", "greeting = \"home.titel\"", LintFixture.Code, "home.titel", "no text \"home.titel\"" },
        { LintFixture.Code, "pfHeader(\"shop.price\")", "pfHeader(\"shop.prise\")", LintFixture.Code, "shop.prise", "no text \"shop.prise\"" },
        { LintFixture.Code, "Title([TextKey] string key)", "Title(string key)", LintFixture.Code, "=> Text(key)", "mark the parameter [TextKey]" },
        { LintFixture.Code, "Title(\"home.title\")", "Title(\"home.title\", 2)", LintFixture.Code, "Title(\"home.title\", 2)", "does not compile" },
        { LintFixture.Code, "Find(\"btnPlay\")", "Find(\"btnPaly\")", LintFixture.Code, "btnPaly", "\"btnPaly\"" },
        { LintFixture.Code, "Find(\"btnShop\")", "Find(\"btnShpo\")", LintFixture.Code, "btnShpo", "\"btnShpo\"" },
        { LintFixture.Strings(ELanguage.korean), "  \"shop.price\": \"{0} coins\",\n", "", LintFixture.Strings(ELanguage.english), "shop.price", "no korean text" },
        { LintFixture.Strings(ELanguage.japanese), "{0} coins", "{1} coins", LintFixture.Strings(ELanguage.japanese), "{1} coins", "placeholders [{1}]" },
        { LintFixture.Strings(ELanguage.chineseS), "\"First\"", "\" \"", LintFixture.Strings(ELanguage.chineseS), "rank1", "empty" },
        { LintFixture.Data, "\"damage\"", "\"damgae\"", LintFixture.Data, "damgae", "\"damgae\"" },
        { LintFixture.Data, "\"key\": \"btnPlay\"", "\"key\": \"btnPlya\"", LintFixture.Data, "btnPlya", "\"btnPlya\"" },
        { LintFixture.Data, "\"text\": 1", "\"text\": 2", LintFixture.Data, "\"text\": 2", "tutorial2Text2" },
        { LintFixture.Notice, "\"version\": 1", "\"version\": 1,\n  \"notise\": {}", LintFixture.Notice, "notise", "no field \"notise\"" },
        { LintFixture.Picture, "  <path", "  <text>5</text>\n  <path", LintFixture.Picture, "<text>", "bakes a text" },
        { LintFixture.Picture, "0 0 128 128", "0 0 100 100", LintFixture.Picture, "viewBox", "128 × 128" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_planted_fault_is_reported_at_its_file_and_line(string file, string from, string to, string reported, string lineText, string message)
    {
        using var fixture = new LintFixture();
        fixture.Edit(file, from, to);

        // Single also proves that the fault has no side effects: a second finding anywhere in the
        // fixture fails the test.
        var finding = Assert.Single(fixture.Lint());

        // LineOf reads the file after the edit and takes the first line that matches, so lineText
        // must be found in the edited content and not first on an earlier line.
        Assert.Equal((reported, fixture.LineOf(reported, lineText)), (finding.File, finding.Line));
        Assert.Contains(message, finding.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_line_of_code_is_excused_only_with_a_reason()
    {
        using var fixture = new LintFixture();
        // The marker has nothing after its colon here, so the finding for btnGone has to remain.
        fixture.Edit(LintFixture.Code, "Find(\"btnPlay\");", "Find(\"btnGone\"); // lint-ok:");
        Assert.Single(fixture.Lint());

        // This edit builds on the one before: it finds the bare marker and adds a reason to it,
        // and the same line then passes.
        fixture.Edit(LintFixture.Code, "// lint-ok:", "// lint-ok: shown by a later release");
        Assert.Empty(fixture.Lint());
    }

    [Fact]
    public void A_fault_between_two_tables_is_reported_when_either_of_them_is_linted()
    {
        using var fixture = new LintFixture();
        var (english, korean, japanese) = (LintFixture.Strings(ELanguage.english), LintFixture.Strings(ELanguage.korean), LintFixture.Strings(ELanguage.japanese));
        // Two faults against the english table, which itself stays unchanged: one text missing in
        // korean, one placeholder changed in japanese.
        fixture.Edit(korean, "  \"shop.price\": \"{0} coins\",\n", "");
        fixture.Edit(japanese, "{0} coins", "{1} coins");
        var findings = fixture.Lint();

        // Filters the one list of findings by file, as if only the given files had been linted.
        string[] Messages(params string[] files) =>
            [.. findings.Where(finding => finding.IsIn(files.ToHashSet(StringComparer.Ordinal))).Select(finding => finding.Message)];

        Assert.Contains("no korean text", Assert.Single(Messages(korean)), StringComparison.Ordinal);
        Assert.Contains("placeholders [{1}]", Assert.Single(Messages(japanese)), StringComparison.Ordinal);
        // Both faults involve the english table, so it gets both messages, while korean and
        // japanese get one each.
        Assert.Equal(2, Messages(english).Length);
        Assert.Empty(Messages(LintFixture.Code, LintFixture.Data));
    }
}
