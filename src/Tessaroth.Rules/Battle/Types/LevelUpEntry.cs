using System.Text.Json;

namespace Tessaroth.Rules.Battle;

/// <summary>The whole outcome of a drag: computed when it ends, then animated, and applied at <see cref="levelUpTick"/>.</summary>
public sealed class LevelUpEntry
{
    public int tick;
    public int levelUpTick;
    public int comboCount;

    /// <summary>Groups of four or more.</summary>
    public int bigBlockCount;

    /// <summary>Groups of five or more in the colour of the deck's Silence card.</summary>
    public int silenceCount;

    /// <summary>Tiles cleared in the colour of the deck's Charge card.</summary>
    public int chargeCount;

    /// <summary>Groups cleared, by colour.</summary>
    public readonly int[] levelUp = new int[Tiles.ColorCount];

    public bool boardUsed;
    public EAttr[,] newBoard = Tiles.NewGrid();

    /// <summary>The groups of each step of the cascade.</summary>
    public readonly List<List<List<Point>>> matches = [];

    /// <summary>The tiles dropped into each column, in the order drawn.</summary>
    public readonly List<EAttr>[] newDrops = [[], [], [], [], [], []];

    /// <summary>The entry as JSON, for the log.</summary>
    public override string ToString() => JsonSerializer.Serialize(new
    {
        tick,
        levelUpTick,
        comboCount,
        bigBlockCount,
        silenceCount,
        chargeCount,
        levelUp,
        boardUsed,
        newBoard = newBoard.Cast<EAttr>(),
        matches = matches.Select(step => step.Select(group => group.Select(cell => new { cell.x, cell.y }))),
        newDrops,
    });
}
