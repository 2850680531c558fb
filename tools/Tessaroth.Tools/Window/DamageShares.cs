using System.Reflection;
using SkiaSharp;
using Tessaroth.Engine;

namespace Tessaroth.Tools;

/// <summary>
/// How much of the window each frame says changed: the places that the window would draw again, and what finer places would
/// hold, from the parts that the damage is made of (a node's own drawing, where it was and where it is), read from the painter's
/// own notes as it reads them. It rebuilds the parts as the painter's End does and joins places as its Grow does: a change to
/// either rule must be made here too, or this goes on counting the old one.
/// </summary>
sealed class DamageShares(Stage stage, int width, int height)
{
    const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance;

    // A part this large is a node that draws over most of a board in one go, such as all the figures' shadows.
    const double LargePart = 0.1;

    static readonly FieldInfo Painter = typeof(Stage).GetField("painter", Hidden)!;
    static readonly FieldInfo NodeDrawn = typeof(Node).GetField("Drawn", Hidden)!, NodeDrawnBefore = typeof(Node).GetField("DrawnBefore", Hidden)!;

    readonly object painter = Painter.GetValue(stage)!;
    readonly bool[] covered = new bool[width * height];
    readonly Dictionary<string, List<double>> shares = [];
    readonly Dictionary<string, (double Area, double Count)> byKind = [];
    List<Node> before = [];
    long beforeFrame;

    double Whole => (double)width * height;

    /// <summary>Takes note of the frame just drawn; every frame must be taken, from the first on.</summary>
    public void Take()
    {
        var drawn = (List<Node>)painter.GetType().GetField("lastDrawn", Hidden)!.GetValue(painter)!;
        var frame = (long)painter.GetType().GetField("lastFrame", Hidden)!.GetValue(painter)!;
        var parts = beforeFrame == 0 ? null : PartsOf(drawn);
        (before, beforeFrame) = ([.. drawn], frame);
        if (parts == null || stage.Damage.Count == 0)
            return;

        var window = SKRectI.Create(width, height);
        var inside = parts.Select(part => (part.Node, Place: SKRectI.Intersect(SKRectI.Ceiling(part.Bounds), window))).Where(part => !part.Place.IsEmpty).ToList();
        foreach (var (node, place) in inside)
        {
            var kind = BenchBattle.KindOf(node);
            var (area, count) = byKind.GetValueOrDefault(kind);
            byKind[kind] = (area + Area(place) / Whole, count + 1);
        }

        var all = inside.Select(part => part.Place).ToList();
        var small = all.Where(place => Area(place) < LargePart * Whole).ToList();
        Add("places", stage.Damage.Count);
        Add("parts", all.Count);
        Add("in the places", stage.Damage.Sum(place => Area(SKRectI.Intersect(place, window))) / Whole);
        foreach (var (name, list) in new[] { ("", all), (" but the large", small) })
        {
            Add($"in the parts{name}", Union(list));
            Add($"in tiles of 16{name}", Union(list.Select(place => Tiled(place, 16))));
            Add($"in tiles of 32{name}", Union(list.Select(place => Tiled(place, 32))));
            Add($"in bands of 32 rows{name}", Union(list.Select(place => new SKRectI(0, place.Top / 32 * 32, width, (place.Bottom + 31) / 32 * 32))));
            Add($"in at most 16 places{name}", Merged(list, 16).Sum(Area) / Whole);
        }
    }

    // As the painter finds them: what each node drew this frame and the last, where that differs, and what it drew last and not now.
    List<(Node Node, SKRect Bounds)> PartsOf(List<Node> drawn)
    {
        var parts = new List<(Node, SKRect)>();
        foreach (var node in drawn)
        {
            var (now, then) = (Of(NodeDrawn, node), Of(NodeDrawnBefore, node));
            if (then.Frame != beforeFrame)
                parts.Add((node, now.Bounds));
            else if (!now.Value.Equals(then.Value))
            {
                parts.Add((node, then.Bounds));
                parts.Add((node, now.Bounds));
            }
        }
        foreach (var node in before)
        {
            if (Of(NodeDrawn, node) is var last && last.Frame == beforeFrame)
                parts.Add((node, last.Bounds));
        }
        return parts;
    }

    static (long Frame, object Value, SKRect Bounds) Of(FieldInfo field, Node node)
    {
        var drawnIn = field.GetValue(node)!;
        var value = drawnIn.GetType().GetProperty("Value")!.GetValue(drawnIn)!;
        return ((long)drawnIn.GetType().GetProperty("Frame")!.GetValue(drawnIn)!, value, (SKRect)value.GetType().GetProperty("Bounds")!.GetValue(value)!);
    }

    void Add(string name, double value)
    {
        if (!shares.TryGetValue(name, out var list))
            shares[name] = list = [];
        list.Add(value);
    }

    SKRectI Tiled(SKRectI place, int side) => SKRectI.Intersect(
        new SKRectI(place.Left / side * side, place.Top / side * side, (place.Right + side - 1) / side * side, (place.Bottom + side - 1) / side * side),
        SKRectI.Create(width, height));

    double Union(IEnumerable<SKRectI> places)
    {
        Array.Clear(covered);
        foreach (var place in places)
        {
            for (var y = place.Top; y < place.Bottom; y++)
                Array.Fill(covered, true, y * width + place.Left, place.Width);
        }
        return covered.Count(pixel => pixel) / Whole;
    }

    // As the painter joins them: overlapping places become one, and so do the nearest two when there are too many.
    static List<SKRectI> Merged(List<SKRectI> places, int most)
    {
        var joined = new List<SKRectI>();
        void Grow(SKRectI place)
        {
            if (joined.Any(taken => taken.Contains(place)))
                return;
            for (var index = joined.FindIndex(place.IntersectsWith); index >= 0; index = joined.FindIndex(place.IntersectsWith))
            {
                place = SKRectI.Union(place, joined[index]);
                joined.RemoveAt(index);
            }
            if (joined.Count < most)
            {
                joined.Add(place);
                return;
            }
            var nearest = joined.MinBy(taken => Area(SKRectI.Union(taken, place)) - Area(taken));
            joined.Remove(nearest);
            Grow(SKRectI.Union(nearest, place));
        }
        places.ForEach(Grow);
        return joined;
    }

    static double Area(SKRectI place) => (double)place.Width * place.Height;

    public override string ToString()
    {
        static string Of(List<double> values)
        {
            var sorted = values.Order().ToList();
            return FormattableString.Invariant($"{sorted.Average():F2} (p10 {sorted[sorted.Count / 10]:F2}, p90 {sorted[sorted.Count * 9 / 10]:F2})");
        }
        var frames = shares.TryGetValue("places", out var taken) ? taken.Count : 0;
        if (frames == 0)
            return "battle damage: no frame changed";
        var kinds = byKind.OrderByDescending(pair => pair.Value.Area).Take(12)
            .Select(pair => FormattableString.Invariant($"{pair.Key} {pair.Value.Area / frames:F2} ({pair.Value.Count / frames:F0})"));
        return $"battle damage, over {frames} frames that changed, as shares of the window: {string.Join("; ", shares.Select(pair => $"{pair.Key} {Of(pair.Value)}"))}"
            + $"\nbattle damage by kind, the parts' areas added up in windows a frame (parts a frame): {string.Join(", ", kinds)}";
    }
}
