/*
 * Splits marked-up text into plain text and a list of colour changes, whose positions count
 * characters of the plain text and never decrease. A stack of open colours lets a closing tag
 * return to the colour around it. Whatever the pattern does not match stays in the text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessaroth.Engine;

/// <summary>Reads <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>, with an optional opacity after the colour.</summary>
static partial class ColorMarkup
{
    /// <summary>Takes the tags out, and notes in <paramref name="changes"/> from which character each colour holds.</summary>
    public static string Strip(string text, List<(int From, Color? Color)> changes)
    {
        if (!text.Contains('<'))
            return text;

        var plain = new StringBuilder();
        var open = new Stack<Color>();
        var copied = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            plain.Append(text, copied, tag.Index - copied);
            copied = tag.Index + tag.Length;
            // An opacity of 80 gives 128 / 255, about 0.5.
            if (tag.Groups["rgb"].Success)
                open.Push(Color.FromHex(Hex(tag.Groups["rgb"])).WithAlpha(tag.Groups["a"].Success ? Hex(tag.Groups["a"]) / 255f : 1));
            else
                open.TryPop(out _);
            // If only the b of abc is coloured, this adds (1, colour) and (2, null).
            changes.Add((plain.Length, open.TryPeek(out var color) ? color : null));
        }

        return plain.Append(text, copied, text.Length - copied).ToString();
    }

    static uint Hex(Group digits) => uint.Parse(digits.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    [GeneratedRegex("<color=#(?<rgb>[0-9a-fA-F]{6})(?<a>[0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex Tag();
}
