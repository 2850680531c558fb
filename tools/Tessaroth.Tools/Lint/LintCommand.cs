/*
 * Runs the whole lint over the folder that holds the content, and prints findings to the error
 * stream and a summary to standard output. It returns 0 without findings, 1 with some, and 2 when
 * a named file is absent.
 */
namespace Tessaroth.Tools.Lint;

/// <summary>Checks the content against itself and against the code that asks for it; names files to report on only those.</summary>
sealed class LintCommand : ICommand
{
    public string Name => "lint";
    public string Summary => "Checks texts, data fields, node names and pictures [FILE...]";

    public int Run(string[] args)
    {
        var root = ContentFolder.Parent;
        // Findings name files relative to the root with forward slashes, so the arguments are
        // brought to that form.
        var only = args.Select(file => Path.GetRelativePath(root, Path.GetFullPath(file)).Replace('\\', '/')).ToHashSet(StringComparer.Ordinal);
        var absent = args.Where(file => !File.Exists(file)).ToList();
        foreach (var file in absent)
            Console.Error.WriteLine($"{file}: there is no such file.");
        if (absent.Count > 0)
            return 2;

        // The checks run in full even when files are named; only the report is narrowed.
        var findings = Linter.Run(root).Where(finding => only.Count == 0 || finding.IsIn(only)).ToList();
        foreach (var finding in findings)
            Console.Error.WriteLine(finding);
        Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} fault(s).");
        return findings.Count == 0 ? 0 : 1;
    }
}
