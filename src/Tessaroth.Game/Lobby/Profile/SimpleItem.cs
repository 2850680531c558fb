/*
 * Builds one cell of a picker's grid from an entry, whose ownership is read once, here. A tap only
 * reports the id, for locked cells too; the picker then marks the selection through iSelected.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>One avatar or frame in a picker, grey and locked while it is not owned.</summary>
public sealed class SimpleItem : BaseUI
{
    /// <summary>
    /// Kept free on each side of the picture, where iSelected shows from behind: a cell of 220
    /// holds a picture of 190.
    /// </summary>
    const float SelectionRim = 15;

    public SimpleItem(ItemsHaving entry, float size, Action<int> onClick)
    {
        (id, itemEnabled) = (entry.id, entry.having);
        var icon = new Image(entry.getSprite()) { Name = "Icon", Grayscale = !itemEnabled, Alpha = itemEnabled ? 1 : 0.8f };
        var mask = new Panel(Theme.Fill(Tone.Plain) with { Gloss = 0 }, icon.Sized(size - 2 * SelectionRim)).Named("mask").Clipped(30);
        var padlock = Kit.Icon("lock", Theme.SmallIconSize).Pin(Anchor.BottomRight, -Theme.Gap, Theme.Gap);
        padlock.Active = !itemEnabled;
        Add(Kit.Tappable(new Node(iSelected, mask, padlock).Sized(size)).OnTap(() => onClick(id)));
    }

    public int id { get; }

    public bool itemEnabled { get; }

    public Node iSelected { get; } = new Panel(Theme.Fill(Tone.Primary)).Named("iSelected").Backdrop();
}
