/*
 * Combines items of the same type and id, and converts items into the products of a drop message.
 */
namespace Tessaroth.Server;

/// <summary>Lists of items, and their form on the wire.</summary>
static class Items
{
    /// <summary>
    /// Stacks of 3 and 2 of one card become a single 5. Sums of zero or less are left out.
    /// </summary>
    public static List<Item> Merge(IEnumerable<Item> items) =>
    [
        .. items.GroupBy(item => (item.type, item.id))
            .Select(same => new Item(same.Key.type, same.Key.id, same.Sum(item => item.count)))
            .Where(item => item.count > 0),
    ];

    public static DropResult ToDrop(this IEnumerable<Item> items) => new() { Products = { items.Select(ToProduct) } };

    static DropResult.Types.Product ToProduct(Item item)
    {
        var product = new DropResult.Types.Product { ProductType = (ProductType)item.type, Count = item.count };
        // Currencies are told apart by type alone, so their index stays unset.
        if (!item.IsCurrency)
            product.ProductIdx = item.id;
        return product;
    }
}
