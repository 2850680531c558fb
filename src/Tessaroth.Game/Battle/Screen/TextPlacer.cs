namespace Tessaroth.Game.Battle;

/// <summary>
/// Runs after every view of the battle has moved in a frame, and gives each of its texts a place where it can be read: first the
/// head-up display takes its room, with what is written on it and the hit points of a boss waiting at the portal; then the
/// combo captions, the damage numbers from the oldest, and last the hit points on the roads.
/// </summary>
sealed class TextPlacer(uBattleManager screen, PlateLayer plates) : Node
{
    readonly TextRoom room = new();
    readonly List<Node> captions = [];
    readonly List<WrittenText> written = [];

    protected override void OnUpdate()
    {
        room.Clear();
        foreach (var part in screen.HudParts)
        {
            if (part.IsActiveInTree)
                room.Take(part.WorldBounds);
        }
        TakeWritten(screen.Hud);
        foreach (var figure in screen.Figures.Children)
        {
            if (figure is uBossDummy)
                TakeWritten(figure);
        }
        // Placing may remove a number that finds no room.
        captions.Clear();
        captions.AddRange(screen.Captions.Children);
        foreach (var caption in captions)
            (caption as uComboText)?.Place(room);
        foreach (var caption in captions)
            (caption as DamageText)?.Place(room);
        captions.Clear();
        plates.Place(room);
    }

    /// <summary>What is written below a node keeps its place, and the rest keeps clear of it.</summary>
    void TakeWritten(Node above)
    {
        written.Clear();
        foreach (var node in above.Descendants())
        {
            if (node is IWritesText writer && node.IsActiveInTree)
                writer.AddWritten(written);
        }
        foreach (var text in written)
            room.Take(text.Bounds);
    }
}
