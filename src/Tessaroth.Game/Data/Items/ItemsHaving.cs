/*
 * Carries the id and ownership that Avatar and Frame share. Own marks an entry by table position,
 * while IsOwned searches by id, so a reload can keep ownership even if positions shift.
 */
namespace Tessaroth.Game.Data;

/// <summary>An avatar or a frame, and whether the player owns it.</summary>
public abstract class ItemsHaving(int id)
{
    public int id { get; } = id;
    public bool having { get; set; }

    public abstract string getName();

    public abstract Sprite? getSprite();

    private protected static void Own(IReadOnlyList<ItemsHaving> table, int position)
    {
        if (table.ElementAtOrDefault(position) is { } entry)
            entry.having = true;
    }

    private protected static bool IsOwned(IEnumerable<ItemsHaving> table, int id) =>
        table.Any(entry => entry.id == id && entry.having);
}
