namespace Tessaroth.Engine;

/// <summary>Where a line of text may end.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】》〉・ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?.,:;)% ";
    const string NeverLast = "（「『【《〈(";

    /// <summary>Han, kana, hangul and their punctuation.</summary>
    public static bool IsWide(int c) => IsHangul(c) || c is >= 0x2e80 and <= 0x9fff or >= 0xf900 and <= 0xfaff or >= 0xff00 and <= 0xffef;

    public static bool IsAllowed(char before, char after)
    {
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        // Korean is written with spaces, and keeps its words whole.
        return before is ' ' or '-' or '/' || (IsWide(before) && !IsHangul(before)) || (IsWide(after) && !IsHangul(after));
    }

    static bool IsHangul(int c) => c is >= 0xac00 and <= 0xd7af or >= 0x1100 and <= 0x11ff;
}
