namespace Tessaroth.Rules.Economy;

/// <summary>What renaming a player or a clan takes: one of the free renames while any is left, and the price after that.</summary>
public static class RenameRules
{
    /// <returns>The free renames left after this one, and the crystals that it costs; none when it is a free one.</returns>
    public static (int FreeRenames, int? Crystals) Pay(int freeRenames, int price) =>
        freeRenames > 0 ? (freeRenames - 1, null) : (freeRenames, price);
}
