namespace Tessaroth.Rules.Battle;

/// <summary>What a tower floor changes in the battle played on it.</summary>
public sealed class FloorRules
{
    FloorRules(EAttr forbiddenTile, EAttr[,]? presetBoard) => (ForbiddenTile, PresetBoard) = (forbiddenTile, presetBoard);

    public EAttr ForbiddenTile { get; }

    /// <summary>The tiles of a one-move floor, indexed [x, y]; null on a normal floor.</summary>
    public EAttr[,]? PresetBoard { get; }

    /// <summary>A floor played against an opponent, on which one colour may never drop.</summary>
    public static FloorRules Normal(EAttr forbiddenTile = EAttr.none) => new(forbiddenTile, null);

    /// <summary>A one-move puzzle. Columns beyond the board's six are ignored.</summary>
    public static FloorRules OneKey(EAttr[,] presetBoard) => new(EAttr.none, presetBoard);
}
