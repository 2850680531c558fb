using System.Text.RegularExpressions;

namespace Tessaroth.Tools.Lint;

/// <summary>What the code hands to a marked parameter: a text as it stands, or a pattern when part of it is worked out.</summary>
/// <remarks>Text and Pattern are worked out once, so a copy is made with the constructor, never with "with".</remarks>
sealed record Spelling(string Mark, IReadOnlyList<Piece> Pieces, string File, int Line, string Table = CodeMarks.BaseTable)
{
    public Spelling(string mark, string text, string file, int line, string table = CodeMarks.BaseTable)
        : this(mark, [Piece.Of(text)], file, line, table)
    {
    }

    /// <summary>The text, with each worked-out part shown in braces.</summary>
    public string Text { get; } = string.Concat(Pieces.Select(piece => piece.Shown));

    public Regex? Pattern { get; } = Pieces.All(piece => piece.Fixed)
        ? null
        : new Regex("^" + string.Concat(Pieces.Select(piece => piece.Pattern)) + "$", RegexOptions.CultureInvariant);

    /// <summary>True when the spelling could be this name.</summary>
    public bool Fits(string name) => Pattern?.IsMatch(name) ?? Text == name;

    /// <summary>Each name of a path split by '/', as a spelling of its own; a worked-out part may not hold a '/'.</summary>
    public IEnumerable<Spelling> Names()
    {
        var name = new List<Piece>();
        foreach (var piece in Pieces)
        {
            if (!piece.Fixed)
            {
                name.Add(piece);
                continue;
            }

            var parts = piece.Shown.Split('/');
            for (var at = 0; at < parts.Length; at++)
            {
                if (at > 0)
                {
                    yield return new Spelling(Mark, name, File, Line, Table);
                    name = [];
                }

                if (parts[at].Length > 0)
                    name.Add(Piece.Of(parts[at]));
            }
        }

        yield return new Spelling(Mark, name, File, Line, Table);
    }
}

/// <summary>
/// A part of a text put together at run time: a text as it stands, or a pattern of what a worked-out value can spell. A part
/// that is a method's parameter names it, so that each call can fill in what it hands over.
/// </summary>
readonly record struct Piece(string Shown, string Pattern, bool Fixed, string? Parameter = null)
{
    public static Piece Of(string text) => new(text, Regex.Escape(text), true);
}
