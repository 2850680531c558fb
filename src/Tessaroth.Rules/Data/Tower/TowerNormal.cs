using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Data;

/// <summary>A floor played against a generated opponent.</summary>
public sealed class TowerNormal : TowerBase
{
    public override ETowerGame game => ETowerGame.normal;
    public ETowerCondition condition { get; init; }
    public EAttr conditionAttr { get; init; }

    /// <summary>The factor on the monsters' hit points.</summary>
    public int hpMul { get; init; }

    public required GamePlayer opp { get; init; }

    public override FloorRules Rules => FloorRules.Normal(condition == ETowerCondition.NoTileAttr ? conditionAttr : EAttr.none);
}
