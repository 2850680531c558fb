/*
 * FaultsIn checks the drawing order of the battle's layers, then takes the texts from TextsOf and
 * tests each for size, the screen's edge, the head-up display and the texts before it. Both are
 * lazy iterators, so the screen is read while the caller enumerates and must not be stepped in
 * between. Overlap and Within decide on world bounds, with Tolerance as slack.
 */
namespace Tessaroth.Journeys;

/// <summary>
/// Finds what keeps a battle from reading at a glance: texts over one another, texts too small to read, and anything but the
/// head-up display over the head-up display.
/// </summary>
static class Readability
{
    const float SmallestText = 34;

    // Outlines may just touch; a float's rounding is no overlap.
    const float Tolerance = 1;

    // Letters fill about this much of a label's line.
    const float InkShare = 0.65f;

    static readonly Rect Screen = Rect.Centered(Vector2.Zero, Display.Size);

    public static IEnumerable<string> FaultsIn(uBattleManager battle)
    {
        var hud = battle.HudParts.Where(part => part.IsActiveInTree).Select(part => (part, part.WorldBounds)).ToList();
        foreach (var layer in new[] { battle.Ground, battle.Figures, battle.Effects, battle.Captions })
        {
            // A later sibling is drawn over an earlier one, so the display must have the higher
            // index.
            if (layer.SiblingIndex > battle.Hud.SiblingIndex)
                yield return $"{layer.Name} is drawn over the head-up display";
        }
        if (battle.Effects.SiblingIndex > battle.Children.Single(layer => layer.Name == "Plates").SiblingIndex)
            yield return "Effects are drawn over the hit points";
        foreach (var over in battle.Children.Skip(battle.Hud.SiblingIndex + 1).Where(node => node.IsActiveInTree && node.Alpha > 0))
        {
            // With no match FirstOrDefault yields a tuple whose part is null, which the pattern
            // rejects.
            if (hud.FirstOrDefault(part => Overlap(part.WorldBounds, over.WorldBounds)) is { part: { } covered })
                yield return $"{over.Name} covers {covered.Name}";
        }

        var texts = TextsOf(battle).ToList();
        for (var i = 0; i < texts.Count; i++)
        {
            var (what, ink, size, inHud) = texts[i];
            if (size < SmallestText - 0.01f)
                yield return $"{what} is only {size:0.#} units high";
            if (!Within(ink, Screen))
                yield return $"{what} {Show(ink)} is cut by the screen's edge";
            if (!inHud && hud.FirstOrDefault(part => Overlap(part.WorldBounds, ink)) is { part: { } under })
                yield return $"{what} lies over {under.Name}";
            // Looking only at earlier texts reports each pair once and never a text against
            // itself.
            foreach (var other in texts.Take(i).Where(other => Overlap(other.Ink, ink)))
                yield return $"{what} {Show(ink)} overlaps {other.What} {Show(other.Ink)}";
        }
    }

    /// <summary>Every text that the battle shows now: its labels and what its views write themselves.</summary>
    public static IEnumerable<(string What, Rect Ink, float Size, bool InHud)> TextsOf(uBattleManager battle)
    {
        foreach (var label in battle.Descendants<Label>().Where(IsLegible))
        {
            var size = label.FittedFontSize * Math.Abs(label.WorldScale.Y);
            // Trims the empty space above and below the letters: at size 40, 7 units from each
            // edge.
            var ink = label.WorldTextBounds.Deflate(new Insets(0, size * (1 - InkShare) / 2));
            yield return ($"\"{label.Text}\" ({label.Parent?.Name}/{label.Name})", ink, size, label.IsWithin(battle.Hud));
        }
        var written = new List<WrittenText>();
        foreach (var node in battle.Descendants().Where(node => node is IWritesText && node.IsActiveInTree))
        {
            written.Clear();
            ((IWritesText)node).AddWritten(written);
            foreach (var text in written)
                yield return ($"\"{text.Text}\" ({node.GetType().Name})", text.Bounds, text.Size, node.IsWithin(battle.Hud));
        }
    }

    static bool IsLegible(Label label)
    {
        // Transparency multiplies up the tree: a label at 0.8 under a parent at 0.6 comes to 0.48
        // and is passed over as faded.
        var alpha = label.Color.A;
        for (Node? node = label; node != null; node = node.Parent)
            alpha *= node.Alpha;
        return label.IsActiveInTree && !string.IsNullOrWhiteSpace(label.Text) && label.WorldScale.Y != 0 && alpha > 0.5f;
    }

    static string Show(Rect r) => $"[{r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0}]";

    static bool Within(Rect inner, Rect outer) =>
        inner.X > outer.X - Tolerance && inner.Y > outer.Y - Tolerance && inner.Right < outer.Right + Tolerance && inner.Top < outer.Top + Tolerance;

    /// <summary>
    /// The shared area must exceed the tolerance both ways: 20 wide but 0.8 high only touches.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > Tolerance, Height: > Tolerance };
}
