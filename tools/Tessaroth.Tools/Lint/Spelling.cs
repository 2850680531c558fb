using System.Text.RegularExpressions;

namespace Tessaroth.Tools.Lint;

/// <summary>What the code hands to a marked parameter: a text as it stands, or a pattern when part of it is worked out.</summary>
sealed record Spelling(string Mark, string Text, Regex? Pattern, string File, int Line, string Table = CodeMarks.BaseTable)
{
    /// <summary>True when the spelling could be this name.</summary>
    public bool Fits(string name) => Pattern?.IsMatch(name) ?? Text == name;
}
