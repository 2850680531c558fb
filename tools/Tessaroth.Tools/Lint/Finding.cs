namespace Tessaroth.Tools.Lint;

/// <summary>
/// One fault of the content or of the code that asks for it, at a line of a file relative to the repository. A fault between two
/// files, such as a text that one language lacks, is reported at a line of one and lies in the other too.
/// </summary>
sealed record Finding(string File, int Line, string Message)
{
    /// <summary>The other file that the fault lies in, if any: linting only that file still reports it.</summary>
    public string? Also { get; init; }

    public bool IsIn(IReadOnlySet<string> files) => files.Contains(File) || (Also != null && files.Contains(Also));

    public override string ToString() => $"{File}:{Line}: {Message}";
}
