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

    // Indexed loops and a walk of our own: this runs in every frame, and an enumerator on the heap for each list adds up.
    protected override void OnUpdate()
    {
        room.Clear();
        var hud = screen.HudParts;
        for (var i = 0; i < hud.Count; i++)
        {
            if (hud[i].IsActiveInTree)
                room.Take(hud[i].WorldBounds);
        }
        if (screen.Hud.IsActiveInTree)
            TakeWritten(screen.Hud);
        var figures = screen.Figures.Children;
        for (var i = 0; i < figures.Count; i++)
        {
            if (figures[i] is uBossDummy { Active: true } boss)
                TakeWritten(boss);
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

    /// <summary>What is written on a shown node and below it keeps its place, and the rest keeps clear of it.</summary>
    void TakeWritten(Node node)
    {
        if (node is IWritesText writer)
        {
            written.Clear();
            writer.AddWritten(written);
            foreach (var text in written)
                room.Take(text.Bounds);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                TakeWritten(children[i]);
        }
    }
}
