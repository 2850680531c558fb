namespace Tessaroth.Game.Data;

/// <summary>What items and chests need of the running game: their names and the loaded chest table.</summary>
public static class ItemExtensions
{
    extension(Item item)
    {
        /// <summary>Empty for the kinds that are only ever shown as a picture.</summary>
        public string name => item.type switch
        {
            EItemType.coin => "coin".ToLocal(),
            EItemType.crystal => "crystal".ToLocal(),
            EItemType.card => CardManager.GetCardName(item.id),
            EItemType.chest => $"chest{item.id}".ToLocal(),
            EItemType.wildcard => "wildcard".ToLocal(),
            EItemType.battlePass => "bp".ToLocal(),
            _ => "",
        };
    }

    extension(Chest)
    {
        public static IReadOnlyList<Chest> list => GameContext.Data.Chests;

        public static Chest? GetChest(int id) => GameContext.Data.Chests.ElementAtOrDefault(id);
    }
}
