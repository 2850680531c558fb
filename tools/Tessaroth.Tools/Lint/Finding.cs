namespace Tessaroth.Tools.Lint;

/// <summary>One fault of the content or of the code that asks for it, at a line of a file relative to the repository.</summary>
sealed record Finding(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}
