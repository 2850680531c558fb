using System.Globalization;
using System.Text;

namespace Tessaroth.Engine;

/// <summary>A text turned into glyphs and broken into lines. All is in ems, so one shaping serves every font size.</summary>
sealed class ShapedText
{
    // Sums of advances differ in their last digit between measuring and arranging.
    const float Tolerance = 0.001f;

    readonly List<(int From, Color? Color)> colors = [];

    public string Plain { get; private set; } = "";

    public List<Glyph> Glyphs { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    public void Shape(string text, bool richText, string language)
    {
        colors.Clear();
        Glyphs.Clear();
        Plain = richText ? ColorMarkup.Strip(text, colors) : text;

        FontFace? runFace = null;
        var runStart = 0;
        for (var i = 0; i < Plain.Length;)
        {
            Rune.DecodeFromUtf16(Plain.AsSpan(i), out var character, out var length);
            var face = runFace != null && ContinuesRun(character, runFace) ? runFace : FaceFor(character, language);
            if (face != runFace)
            {
                runFace?.Shape(Plain, runStart, i - runStart, Glyphs);
                (runFace, runStart) = (face, i);
            }

            i += length;
        }

        runFace?.Shape(Plain, runStart, Plain.Length - runStart, Glyphs);
    }

    /// <summary>Fills <see cref="Lines"/>. A word wider than a line is broken where it overflows.</summary>
    public void BreakLines(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        int start = 0, lastBreak = 0;
        var width = 0f;
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var character = CharacterAt(i);
            if (character == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            var startsCluster = i > start && Glyphs[i].Index != Glyphs[i - 1].Index;
            if (startsCluster && LineBreaks.IsAllowed(Plain[Glyphs[i].Index - 1], character))
                lastBreak = i;
            if (startsCluster && character != ' ' && width + Glyphs[i].Advance > maxWidth + Tolerance)
            {
                var end = lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, width) = (end, Advance(end, i));
            }

            width += Glyphs[i].Advance;
        }

        AddLine(start, Glyphs.Count);
    }

    /// <summary>The colour that mark-up gives a glyph, if any.</summary>
    public Color? ColorOf(Glyph glyph)
    {
        for (var i = colors.Count - 1; i >= 0; i--)
        {
            if (colors[i].From <= glyph.Index)
                return colors[i].Color;
        }

        return null;
    }

    /// <summary>The width of the text before a character, set in one line.</summary>
    public float WidthBefore(int index)
    {
        var width = 0f;
        foreach (var glyph in Glyphs)
            width += glyph.Index < index ? glyph.Advance : 0;
        return width;
    }

    // Marks belong to their letter, and a space must not cut a right-to-left phrase into words that are then set left to right.
    static bool ContinuesRun(Rune character, FontFace face) => Rune.GetUnicodeCategory(character) switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpaceSeparator => face.Has(character),
        UnicodeCategory.Format or UnicodeCategory.Control => true,
        _ => false,
    };

    static FontFace FaceFor(Rune character, string language)
    {
        if (Rune.IsControl(character))
            return Fonts.Primary;
        if (Fonts.FaceFor(character, language) is { } face)
            return face;

        EngineLog.Missing("glyph", $"U+{character.Value:X4}");
        return Fonts.Primary;
    }

    char CharacterAt(int glyph) => Plain[Glyphs[glyph].Index];

    void AddLine(int start, int end)
    {
        while (end > start && CharacterAt(end - 1) is ' ' or '\r')
            end--;
        var line = new Line(start, end, Advance(start, end));
        Lines.Add(line);
        Width = Math.Max(Width, line.Width);
    }

    float Advance(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width;
    }

    /// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
