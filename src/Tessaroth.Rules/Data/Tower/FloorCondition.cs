using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Data;

/// <summary>The extra rule of a floor. Above 25, every fifth floor but every twenty-fifth has one, in a cycle of ten.</summary>
public readonly record struct FloorCondition(ETowerCondition Kind, EAttr Attr)
{
    const int Attributes = 5;

    public static FloorCondition Of(int level)
    {
        if (level <= 25 || level % 5 != 0 || level % 25 == 0)
            return default;

        var earlier = level / 5 - level / 25 - 5;
        var kind = earlier % (2 * Attributes) < Attributes ? ETowerCondition.NoTileAttr : ETowerCondition.CardAttrOnly;
        return new(kind, (EAttr)(earlier % Attributes));
    }

    /// <summary>Whether the floor's opponent may hold a card of this attribute.</summary>
    public bool Admits(EAttr cardAttr) => Kind switch
    {
        ETowerCondition.NoTileAttr => cardAttr != Attr,
        ETowerCondition.CardAttrOnly => cardAttr == Attr,
        _ => true,
    };

    /// <summary>The floors whose listed deck breaks their condition. A card's attribute is taken from its id.</summary>
    public static IEnumerable<int> BrokenFloors(GameData data) =>
        Enumerable.Range(1, data.TowerDecks.Count)
            .Where(level => !data.TowerDecks[level - 1].All(id => Of(level).Admits((EAttr)(id % Attributes))));
}
