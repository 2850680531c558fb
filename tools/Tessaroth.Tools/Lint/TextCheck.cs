/*
 * Checks the string tables in content/strings. Run first loads them into a shared dictionary, then
 * compares each table's languages with the English one, and last looks up the keys that the code's
 * spellings and the tutorial's rows ask for. These lookups read only the English texts, since the
 * comparison already reports what the other languages lack. Faults are gathered in one list that
 * is passed from step to step.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Tessaroth.Game.Ui;

namespace Tessaroth.Tools.Lint;

/// <summary>
/// The string tables agree across the languages, with the same keys, placeholders and no empty text; and every key that the
/// code or the tutorial's table can ask for is there.
/// </summary>
sealed partial class TextCheck(string root, CodeMarks code, DataCheck data)
{
    /// <summary>
    /// Both the language part of a file's name and the key into a table's languages.
    /// </summary>
    const string Reference = nameof(ELanguage.english);
    const string TutorialText = "tutorial2Text";

    /// <summary>
    /// Table name, then language name, to the file's texts. Load fills it before anything reads it.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, Table>> tables = [];

    sealed record Table(string File, Dictionary<string, (int Line, string Text)> Texts);

    public IEnumerable<Finding> Run()
    {
        var findings = new List<Finding>();
        Load(findings);
        foreach (var (name, languages) in tables.OrderBy(table => table.Key, StringComparer.Ordinal))
            CompareLanguages(name, languages, findings);
        foreach (var spelling in code.Spellings.Where(spelling => spelling.Mark == CodeMarks.TextKey))
            CheckAsked(spelling, findings);
        CheckTutorial(findings);
        return findings;
    }

    void Load(List<Finding> findings)
    {
        var folder = Path.Combine(root, "content", "strings");
        // Without the folder there are no tables, so each key that the code asks for is reported
        // as asking a table that does not exist.
        if (!Directory.Exists(folder))
            return;
        foreach (var path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var file = Path.GetRelativePath(root, path).Replace('\\', '/');
            var parts = Path.GetFileNameWithoutExtension(path).Split('.');
            // For example, menu.english.json is the English file of the table menu, while
            // menu.json and a.menu.english.json are reported and skipped.
            if (parts.Length != 2 || !Enum.TryParse<ELanguage>(parts[1], out _))
            {
                findings.Add(new Finding(file, 1, $"A table is named TABLE.LANGUAGE.json, with one of {string.Join(", ", Enum.GetNames<ELanguage>())}."));
                continue;
            }

            // A file that gives no object is not registered, so its language counts as missing
            // from the table.
            if (DataCheck.ParseOrReport(path, file, findings) is not { Kind: JsonValueKind.Object } tree)
                continue;
            var texts = new Dictionary<string, (int, string)>(StringComparer.Ordinal);
            foreach (var (key, line, value) in tree.Members)
            {
                // A value that is not a string is left out of the texts, so the comparison also
                // treats its key as absent. Of duplicate keys the first is kept, and the later
                // line is reported.
                if (value.Kind != JsonValueKind.String)
                    findings.Add(new Finding(file, line, $"\"{key}\" is not a text."));
                else if (!texts.TryAdd(key, (line, value.Text)))
                    findings.Add(new Finding(file, line, $"\"{key}\" is in the table twice."));
            }

            if (!tables.TryGetValue(parts[0], out var languages))
                tables[parts[0]] = languages = [];
            languages[parts[1]] = new Table(file, texts);
        }
    }

    static void CompareLanguages(string name, Dictionary<string, Table> languages, List<Finding> findings)
    {
        if (!languages.TryGetValue(Reference, out var english))
        {
            // First has something to return, because Load adds a table's entry only together with
            // a language.
            findings.Add(new Finding(languages.Values.First().File, 1, $"The table {name} has no {Reference} file to compare with."));
            return;
        }

        // A language without a file gets one finding here, not one for each key.
        foreach (var language in Enum.GetNames<ELanguage>().Where(language => !languages.ContainsKey(language)))
            findings.Add(new Finding(english.File, 1, $"The table {name} has no {language} file, {name}.{language}.json."));

        foreach (var (language, table) in languages.Where(entry => entry.Key != Reference).OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // The missing key has no line in the other file, so the finding points at the English
            // line and carries the other file in Also.
            foreach (var (key, (line, _)) in english.Texts.Where(text => !table.Texts.ContainsKey(text.Key)))
                findings.Add(new Finding(english.File, line, $"\"{key}\" has no {language} text in {Path.GetFileName(table.File)}.") { Also = table.File });
            foreach (var (key, (line, text)) in table.Texts)
            {
                // Order and repetition of placeholders do not matter: "{1} of {0}" and "{0}/{1}
                // ({0})" both come out as "{0}, {1}". A format is ignored too, so {0:N0} equals
                // {0}.
                if (!english.Texts.TryGetValue(key, out var reference))
                    findings.Add(new Finding(table.File, line, $"\"{key}\" is not in the {Reference} table, so no code asks for it.") { Also = english.File });
                else if (Placeholders(text) is var own && Placeholders(reference.Text) is var wanted && own != wanted)
                    findings.Add(new Finding(table.File, line, $"\"{key}\" has the placeholders [{own}], and in {Reference} [{wanted}].") { Also = english.File });
            }
        }

        // This covers the English texts as well, and counts a text of spaces alone as empty.
        foreach (var table in languages.Values)
        {
            foreach (var (key, (line, _)) in table.Texts.Where(text => text.Value.Text.Trim().Length == 0))
                findings.Add(new Finding(table.File, line, $"\"{key}\" is empty."));
        }
    }

    /// <summary>
    /// A table without its English file counts as not existing here, whatever other languages it
    /// has.
    /// </summary>
    void CheckAsked(Spelling spelling, List<Finding> findings)
    {
        if (!tables.TryGetValue(spelling.Table, out var languages) || !languages.TryGetValue(Reference, out var english))
        {
            findings.Add(new Finding(spelling.File, spelling.Line, $"\"{spelling.Text}\" asks the table {spelling.Table}, which does not exist."));
            return;
        }

        // A fixed key has to be in the table itself. A key with a worked-out part passes as soon
        // as one key fits its pattern, which does not prove that each value it can take has a
        // text.
        if (spelling.Pattern == null ? !english.Texts.ContainsKey(spelling.Text) : !english.Texts.Keys.Any(spelling.Fits))
        {
            var what = spelling.Pattern == null ? $"There is no text \"{spelling.Text}\"" : $"No text's key is of the form \"{spelling.Text}\"";
            findings.Add(new Finding(spelling.File, spelling.Line, $"{what} in {spelling.Table}."));
        }
    }

    /// <summary>A step's text number names the text "tutorial2Text" and the number.</summary>
    void CheckTutorial(List<Finding> findings)
    {
        // With no English base table there is nothing to look the steps up in.
        if (!tables.TryGetValue(CodeMarks.BaseTable, out var languages) || !languages.TryGetValue(Reference, out var english))
            return;
        foreach (var row in data.TutorialRows)
        {
            // A row without a numeric text, or with the number 0, asks for nothing. A row with 12
            // needs the key tutorial2Text12.
            if (row["text"] is { Kind: JsonValueKind.Number, Text: var number } text && number != "0"
                && !english.Texts.ContainsKey(TutorialText + number))
                findings.Add(new Finding(data.GameDataFile, text.Line, $"The step's text \"{TutorialText}{number}\" is not in {CodeMarks.BaseTable}."));
        }
    }

    /// <summary>The numbered placeholders that a text fills in, in order, each once.</summary>
    static string Placeholders(string text) =>
        string.Join(", ", Placeholder().Matches(text).Select(match => $"{{{match.Groups[1].Value}}}").Distinct().Order(StringComparer.Ordinal));

    // {0}, {0:N0} or {0,5}
    [GeneratedRegex(@"\{(\d+)[,:}]")]
    private static partial Regex Placeholder();
}
