namespace Tessaroth.Tools.Lint;

/// <summary>Every check of the content, over a folder laid out as the repository is: content/, and projects in src/ and tests/.</summary>
static class Linter
{
    public static List<Finding> Run(string root)
    {
        var code = CodeMarks.Read(root, Projects(root));

        var data = new DataCheck(root, code);
        List<Finding> findings =
        [
            .. code.Findings,
            .. new TextCheck(root, code, data).Run(),
            .. data.Run(),
            .. new NodeCheck(code, data).Run(),
            .. ArtCheck.Run(root),
        ];
        return [.. findings.Distinct().Where(finding => !IsExcused(root, finding))
            .OrderBy(finding => finding.File, StringComparer.Ordinal).ThenBy(finding => finding.Line)];
    }

    /// <summary>The comment that excuses a line of code from the lint, which must say why.</summary>
    public const string Excuse = "// lint-ok: ";

    // A line of code is excused when the lint cannot know that it is sound, for example a key that only data yet to be written can ask for.
    static bool IsExcused(string root, Finding finding)
    {
        if (!finding.File.EndsWith(".cs", StringComparison.Ordinal) || finding.Line < 1)
            return false;
        var line = File.ReadLines(Path.Combine(root, finding.File)).ElementAtOrDefault(finding.Line - 1) ?? "";
        var at = line.IndexOf(Excuse, StringComparison.Ordinal);
        return at >= 0 && line[(at + Excuse.Length)..].Trim().Length > 0;
    }

    /// <summary>The folders of the C# projects, relative to the root.</summary>
    static IEnumerable<string> Projects(string root) =>
        new[] { "src", "tests" }
            .Select(folder => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(Directory.EnumerateDirectories)
            .Where(folder => Directory.EnumerateFiles(folder, "*.csproj").Any())
            .Select(folder => Path.GetRelativePath(root, folder))
            .Order(StringComparer.Ordinal);
}
