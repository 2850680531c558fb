/*
 * Moves one board's state through a SnapshotStream, from its grid and random engines to its cards
 * and statistics. The same calls write and read, so their order is the format: a field added,
 * dropped or moved on its own shifts everything after it. Simulation runs Side for each board
 * before it handles the monsters. Lists store their length first, while fixed arrays store none
 * and must already have the right size. Range checks act only while reading.
 */
namespace Tessaroth.Rules.Battle;

static partial class SnapshotLayout
{
    static void Side(SnapshotStream s, Board board)
    {
        Grid(s, board.board);
        s.Ints(board.attrCount);
        s.Ints(board.ClearedDropCount);
        s.Int(ref board.life);
        s.Int(ref board.m_keyCount);
        s.Bool(ref board.gameEnd);
        s.Int(ref board.gameEndTick);
        s.Int(ref board.lastId);
        s.Long(ref board.hpResidueForBoss);
        Engine(s, ref board.monsterTargetRandom);
        Engine(s, ref board.newDropRandom);
        Engine(s, ref board.cardSkillRandom);
        s.Objects(board.boList, area => Area(s, area));
        // The flag tells the reader whether an outcome follows. When it does, a missing entry is
        // created here to be filled in place.
        if (s.Pass(board.reservedLevelup != null))
            Outcome(s, board.reservedLevelup ??= new LevelUpEntry());
        // No count is stored, so the reading board must already hold as many cards as the written
        // one, in the same order.
        foreach (var card in board.cards)
            Card(s, card);
        Statistics(s, board);
    }

    static void Statistics(SnapshotStream s, Board board)
    {
        foreach (ref var damage in board.DamageFromPos.AsSpan())
            s.Long(ref damage);
        s.Int(ref board.comboCount);
        s.Int(ref board.dragCount);
        s.Int(ref board.bestCombo);
        s.Int(ref board.aiArgs.blockClearCountAtOnce);
        s.Int(ref board.aiArgs.maxDamageAtOnce);
        s.Int(ref board.aiArgs.mobKillCount);
        s.Int(ref board.aiArgs.bossKillCount);
        s.Int(ref board.aiArgs.keyEarnCount);
        s.Int(ref board.aiArgs.maxCardLevel);
    }

    static void Card(SnapshotStream s, CardAttack card)
    {
        s.Int(ref card.finalLevel);
        s.Int(ref card.levelAdd);
        s.Int(ref card.finalIntervalTick);
        s.Int(ref card.lastIntervalTick);
        s.Long(ref card.finalDamage);
        s.Int(ref card.lastLevelupTick);
        s.Int(ref card.laserMonsterId);
        s.Int(ref card.laserMonsterBdId);
        s.Int(ref card.laserMonsterStartTick);
        s.Ints(card.floodPos);
        s.Int(ref card.extraCounter);
        s.Int(ref card.intervalDiv100);
        s.Int(ref card.silenceEndTick);
        s.Int(ref card.speed2xEndTick);
        s.Int(ref card.feverEndTick);
        s.Bool(ref card.bReversalUsed);
        s.Int(ref card.lastShotTick);
        s.Int(ref card.lastRocketTick);
    }

    static void Area(SnapshotStream s, BoardObject area)
    {
        s.Enum(ref area.type);
        s.Float(ref area.value);
        s.Int(ref area.pos);
        s.Int(ref area.radius);
        s.Int(ref area.endTick);
        s.Int(ref area.intervalTick);
        s.Int(ref area.lastDamageTick);
        AttackerCode(s, ref area.from);
    }

    static void Outcome(SnapshotStream s, LevelUpEntry entry)
    {
        s.Int(ref entry.tick);
        s.Int(ref entry.levelUpTick);
        // Three levels: steps, the groups in each step, and the cells in each group.
        s.Objects(entry.matches, step => s.Objects(step, group => s.List(group, cell => Cell(s, cell), () => default)));
        var groups = entry.matches.Sum(step => step.Count);
        // Needs matches to be filled already. Steps of 3 and 1 groups make 4, so comboCount must
        // read as exactly 4 and the two counts below as 0 to 4.
        s.Int(ref entry.comboCount, groups, groups);
        s.Int(ref entry.bigBlockCount, 0, groups);
        s.Int(ref entry.silenceCount, 0, groups);
        s.Int(ref entry.chargeCount);
        s.Ints(entry.levelUp);
        s.Bool(ref entry.boardUsed);
        Grid(s, entry.newBoard);
        // Each list stores its own length, but the number of lists comes from the entry itself.
        foreach (var drops in entry.newDrops)
            s.List(drops, tile => Tile(s, tile), () => default);
    }

    /// <summary>
    /// Fills the given grid in place, column by column; swapping the loops would change the format.
    /// </summary>
    static void Grid(SnapshotStream s, EAttr[,] grid)
    {
        for (var x = 0; x < Board.xSize; x++)
        {
            for (var y = 0; y < Board.ySize; y++)
                grid[x, y] = Tile(s, grid[x, y]);
        }
    }

    static EAttr Tile(SnapshotStream s, EAttr tile) => (EAttr)s.Pass((int)tile, (int)EAttr.fire, (int)EAttr.empty);

    /// <summary>
    /// The bounds keep a cell that was read inside the grid, so it can serve as an index.
    /// </summary>
    static Point Cell(SnapshotStream s, Point cell) => new(s.Pass(cell.x, 0, Board.xSize - 1), s.Pass(cell.y, 0, Board.ySize - 1));
}
