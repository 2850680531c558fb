using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Tools;

/// <summary>A one-move floor, and the length of the drag by which the solver clears it.</summary>
sealed record Puzzle(int Floor, EAttr[,] Grid, int TargetCombo, bool Is60, int Steps, Item Reward)
{
    public IEnumerable<string> RowsFromBottom =>
        Enumerable.Range(0, Board.ySize).Select(y => string.Concat(Enumerable.Range(0, Board.xSize).Select(x => (int)Grid[x, y])));
}
