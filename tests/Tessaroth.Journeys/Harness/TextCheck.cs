namespace Tessaroth.Journeys;

/// <summary>Finds the texts of a screen that cannot be read: shrunk too far, cut off, or lying over one another.</summary>
static class TextCheck
{
    // Screens are laid out with nothing under 34 units; a long translation may shrink a little past that.
    const float SmallestReadable = 28;
    const float Tolerance = 4;

    // Letters fill about this much of their line's height.
    const float InkShare = 0.65f;

    public static IEnumerable<string> FaultsIn(Node screen)
    {
        var seen = new List<(Label Label, Rect Ink)>();
        foreach (var label in screen.Descendants<Label>().Where(IsLegible))
        {
            var ink = InkOf(label);
            var visible = Clips(label).Aggregate(ink, (rest, clip) => rest.Intersect(clip.WorldBounds));
            if (visible.Width == 0 || visible.Height == 0)
                continue;

            if (label.FittedFontSize * Math.Abs(label.WorldScale.Y) is < SmallestReadable and var size)
                yield return $"{Describe(label)} is only {size:0} units high";
            if (IsCutOff(label, ink))
                yield return $"{Describe(label)} is cut off";
            foreach (var other in seen.Where(other => other.Ink.Intersect(visible) is { Width: > Tolerance, Height: > Tolerance }))
                yield return $"{Describe(label)} overlaps {Describe(other.Label)}";
            seen.Add((label, visible));
        }
    }

    static bool IsLegible(Label label) =>
        label.IsActiveInTree && !string.IsNullOrWhiteSpace(label.Text) && label.WorldScale.Y != 0 && label.Closest<Picker>() == null
        && Ancestry(label).Aggregate(label.Color.A, (alpha, node) => alpha * node.Alpha) > 0.5f;

    static Rect InkOf(Label label)
    {
        var lines = label.WorldTextBounds;
        var leading = label.FittedFontSize * Math.Abs(label.WorldScale.Y) * (1 - InkShare);
        return lines.Deflate(new Insets(0, leading / 2));
    }

    /// <summary>What a list or a field has merely scrolled out of sight is not cut off.</summary>
    static bool IsCutOff(Label label, Rect ink)
    {
        var (checksWidth, checksHeight) = (label.Closest<TextField>() == null, true);
        foreach (var clip in Clips(label))
        {
            checksWidth &= clip is not ScrollView { IsHorizontal: true };
            checksHeight &= clip is not ScrollView { IsHorizontal: false };
            var lost = ink.Size - ink.Intersect(clip.WorldBounds).Size;
            if ((checksWidth && lost.X > Tolerance) || (checksHeight && lost.Y > Tolerance))
                return true;
        }

        return false;
    }

    static IEnumerable<Node> Clips(Node node) => Ancestry(node).Where(above => above.ClipsChildren || above.Parent == null);

    static IEnumerable<Node> Ancestry(Node node)
    {
        for (var above = node; above != null; above = above.Parent)
            yield return above;
    }

    static string Describe(Label label) => $"\"{label.Text.ReplaceLineEndings(" ")}\" ({label.Parent?.Name}/{label.Name})";
}
