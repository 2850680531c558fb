using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Data;

/// <summary>A floor of the tower.</summary>
public abstract class TowerBase
{
    public int level { get; init; }
    public abstract ETowerGame game { get; }
    public Item reward { get; init; } = new();

    /// <summary>What the floor changes in its battle.</summary>
    public abstract FloorRules Rules { get; }
}
