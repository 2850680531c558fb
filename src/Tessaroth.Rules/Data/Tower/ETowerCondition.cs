namespace Tessaroth.Rules.Data;

/// <summary>A floor may drop no tiles of one attribute, or admit only cards of one.</summary>
public enum ETowerCondition
{
    none,
    NoTileAttr,
    CardAttrOnly,
}
