/*
 * Computes SVG path strings from centres, radii and counts. Around turns a fraction of a full turn
 * into a point, and Spiked, Scalloped and Rays string such points together, while Ellipse and
 * RoundedBox use relative arcs. These send their numbers through Markup. Symmetric instead edits
 * the text of an existing path, and Girth measures a path with Skia.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>Builds SVG path data for the forms that are tedious to write by hand.</summary>
static partial class Outline
{
    /// <summary>Invariant text with numbers cut to two decimals, so that the output is alike on every machine.</summary>
    public static string Markup(FormattableString text) => string.Format(
        System.Globalization.CultureInfo.InvariantCulture,
        text.Format,
        [.. text.GetArguments().Select(value => value is double number ? Math.Round(number, 2) + 0.0 : value)]);

    /// <summary>
    /// Starts at the leftmost point and uses two half arcs, because SVG omits an arc whose start
    /// and end coincide.
    /// </summary>
    public static string Ellipse(double x, double y, double rx, double ry) =>
        Markup($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z");

    /// <summary>
    /// Here x and y are the centre. The radius may be at most half the shorter side, or a straight
    /// run turns backwards; 42 by 32 with radius 7 leaves runs of 28 and 18.
    /// </summary>
    public static string RoundedBox(double x, double y, double width, double height, double r) =>
        Markup($"M{x - width / 2 + r} {y - height / 2}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}")
        + Markup($"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}Z");

    public static string Spiked(double x, double y, double radius, int points, double inner) =>
        "M" + string.Join("L", Enumerable.Range(0, points * 2).Select(i =>
        {
            // Even steps are tips and odd ones notches; inner is a share of the radius, not a
            // length.
            var reach = i % 2 == 0 ? radius : radius * inner;
            return Around(x, y, reach, reach, i / (points * 2.0));
        })) + "Z";

    public static string Scalloped(double x, double y, double rx, double ry, int bumps)
    {
        // The factor keeps each arc a little under a half circle: radius 10 with 10 bumps gives
        // 3.7, so a diameter of 7.4 spans the gap of about 6.2 between neighbours.
        var bump = (rx + ry) * 1.85 / bumps;
        var arcs = Enumerable.Range(1, bumps)
            .Select(i => Markup($"A{bump} {bump} 0 0 1 ") + Around(x, y, rx, ry, (i + 0.5) / bumps));
        // Starting half a step past the top centres a bump there. The last arc ends at 1 + 0.5 /
        // bumps turns, which is the starting point again.
        return "M" + Around(x, y, rx, ry, 0.5 / bumps) + string.Concat(arcs) + "Z";
    }

    /// <summary>
    /// Each ray is a triangle covering half of its share of the turn: with 8 rays, 22.5 degrees of
    /// ray and 22.5 of gap, the first ray centred on the top.
    /// </summary>
    public static string Rays(double x, double y, double radius, int count) => string.Concat(Enumerable.Range(0, count).Select(i =>
        Markup($"M{x} {y}L{Around(x, y, radius, radius, (i - 0.25) / count)}L{Around(x, y, radius, radius, (i + 0.25) / count)}Z")));

    /// <summary>Closes a right half (absolute M, L, Q and C, from x = 0 to x = 0) with its mirror image.</summary>
    public static string Symmetric(string half)
    {
        // Splits the path into a verb with its x, y pairs. H, V and lower-case verbs are not
        // recognised as steps, so their numbers would be paired wrongly.
        var steps = Step().Matches(half)
            .Select(step => (Verb: step.Value[0], Points: Number().Matches(step.Value).Select(n => n.Value).Chunk(2).ToList()))
            .ToList();
        var whole = half;
        // Walks back from the last step and stops before the opening M, which only supplies an end
        // point.
        for (var i = steps.Count - 1; i > 0; i--)
        {
            // A reversed segment visits its control points in reverse and ends where the step
            // before it ended. From "M0 -42L30 -20Q40 0 0 42" this adds "Q-40 0 -30 -20" and then
            // "L-0 -42".
            var backwards = steps[i].Points.SkipLast(1).Reverse().Append(steps[i - 1].Points[^1]);
            whole += steps[i].Verb + string.Join(" ", backwards.Select(point => $"{Negated(point[0])} {point[1]}"));
        }

        return whole + "Z";
    }

    /// <summary>The shorter side of the path's bounds.</summary>
    public static double Girth(string data)
    {
        // Skia returns null for text it cannot parse, which becomes an exception naming the data.
        // The path wraps native memory, hence the using.
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}");
        // TightBounds follows the curve itself, where plain bounds would also take in control
        // points lying outside it.
        return Math.Min(path.TightBounds.Width, path.TightBounds.Height);
    }

    /// <summary>
    /// Turn 0 is the top and the angle grows clockwise, as y points down: a turn of 0.25 gives x +
    /// rx, y.
    /// </summary>
    static string Around(double x, double y, double rx, double ry, double turn) =>
        Markup($"{x + rx * Math.Sin(turn * Math.Tau)} {y - ry * Math.Cos(turn * Math.Tau)}");

    /// <summary>
    /// Flips the sign as text, so the digits stay exactly as written. "0" becomes "-0", which still
    /// reads as zero.
    /// </summary>
    static string Negated(string number) => number[0] == '-' ? number[1..] : "-" + number;

    [GeneratedRegex("[MLQC][^MLQC]+")]
    private static partial Regex Step();

    [GeneratedRegex(@"-?[\d.]+")]
    private static partial Regex Number();
}
