using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Data;

/// <summary>A puzzle floor: one move on a preset board has to reach a number of combos.</summary>
public sealed class TowerOneKey : TowerBase
{
    public override ETowerGame game => ETowerGame.oneKey;
    public int targetCombo { get; init; }

    /// <summary>Indexed [x, y]. The seventh column is spare.</summary>
    public EAttr[,] bd { get; } = new EAttr[7, 5];

    /// <summary>The move may take 60 seconds.</summary>
    public bool is60 { get; init; }

    public override FloorRules Rules => FloorRules.OneKey(bd);
}
