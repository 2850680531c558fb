/*
 * Tests the rules of a Board: finding groups, dragging, cascades, level changes and the choice of
 * targets. Most tests build a Stage, set up its Mine board, call one operation and, where the
 * effect comes later, let Run carry the stage to the tick at which it shows. Grids are written as
 * five rows of six digits, one digit per tile; 6 and 7 form no groups in these cases.
 */
using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Tests.Battle;

public class BoardTests
{
    /// <summary>
    /// Has no equal neighbours along a row or a column, so a group can come only from what a test
    /// adds.
    /// </summary>
    const string NoMatch = "012340 234012 401234 123401 340123";

    /// <summary>
    /// The first case is an L of two runs sharing a corner, 3 + 3 - 1 = 5 tiles. Parallel runs side
    /// by side join into 6, but runs that meet only at a corner stay apart. In the last case the
    /// groups of 6 and 5 touch at the fourth tile of the third and fourth rows and still count as
    /// two, because a single pass does not join them.
    /// </summary>
    [Theory]
    [InlineData("666666 666666 066666 066666 000666", new[] { 5 })]
    [InlineData("666666 666666 666666 000666 000666", new[] { 6 })]
    [InlineData("666666 666666 666666 666000 000666", new[] { 3, 3 })]
    [InlineData("777777 666666 555666 001100 666666", new[] { 3 })]
    [InlineData("666666 666666 000060 066000 066660", new[] { 6, 5 })]
    public void Runs_that_touch_are_one_group_within_a_single_pass(string rows, int[] sizes) =>
        Assert.Equal(sizes, Board.FindMatch(Fixtures.Grid(rows)).Select(group => group.Count));

    [Fact]
    public void A_drag_carries_its_tile_and_moves_the_others_back()
    {
        var stage = new Stage();
        var after = Tiles.NewGrid();
        stage.Lay(NoMatch);

        // The second number is the column and the third the row, with 4 for the first row of text.
        // The 0 moves right and then down: the 1 and the 3 it passes each step back one place, and
        // the repeated point changes nothing. The result goes to after, while the board itself
        // stays as it was.
        Assert.True(stage.Mine.CheckDrag([new(0, 0, 4, true), new(0, 1, 4, false), new(0, 1, 4, false), new(0, 1, 3, false)], after));
        Assert.Equal(Fixtures.Grid("132340 204012 401234 123401 340123"), after);
        Assert.Equal(Fixtures.Grid(NoMatch), stage.Mine.board);
        // Column 5 is the last, so a step to 6 makes the whole drag invalid.
        Assert.False(stage.Mine.CheckDrag([new(0, 5, 4, true), new(0, 6, 4, false)], after));
    }

    [Fact]
    public void A_cascade_is_resolved_at_once_and_applied_when_it_has_been_shown()
    {
        var stage = new Stage(mode: EGame.Tower, arrange: info => info.floor = FloorRules.OneKey(Fixtures.Grid(NoMatch)));

        // The 000 and 111 are two groups; once they are gone, the 3s of the first column close up
        // into a third, hence three combos.
        stage.Mine.ProcessDrag(80, Fixtures.Grid("666666 366666 000111 366666 366666"));

        // Before tick 2400 the outcome is only reserved: the combos are known, but the board still
        // shows the old tiles and the key is still held. Reaching that tick applies both.
        stage.Run(2300);
        Assert.Equal((2400, 3, 1), (stage.Mine.reservedLevelup?.levelUpTick, stage.Mine.comboCount, stage.Mine.keyCount));
        Assert.Equal(Fixtures.Grid(NoMatch), stage.Mine.board);
        stage.Run(100);
        Assert.Equal(Fixtures.Grid("777777 766666 766666 766666 666666"), stage.Mine.board);
        Assert.Equal([2, 2, 2, 2, 1], stage.Mine.cards.Select(card => card.finalLevel));
        Assert.Equal(0, stage.Mine.keyCount);
        Assert.Empty(stage.Host.Feats);
    }

    [Fact]
    public void A_drag_answered_after_the_end_counts_its_combos_as_the_server_did_when_it_took_it()
    {
        var stage = new Stage();
        stage.Run(1000);
        // Nothing runs after this, so the feats have to be reported inside ProcessDrag itself.
        stage.Core.gameEnd = true;

        stage.Mine.ProcessDrag(1200, Fixtures.Grid("666666 366666 000111 366666 366666"));

        Assert.Contains((BattleFeat.DragCombos, 3), stage.Host.Feats);
        Assert.Equal(3, stage.Host.Feats.Count(feat => feat.Item1 == BattleFeat.GroupCleared));
    }

    [Theory]
    [InlineData(ESkill.Silence, 1, 0)]
    [InlineData(ESkill.Charge, 0, 9)]
    public void Groups_are_counted_for_the_skills_that_feed_on_them(ESkill skill, int silences, int charges)
    {
        var stage = new Stage(skill, mode: EGame.Tower, arrange: info => info.floor = FloorRules.OneKey(Fixtures.Grid(NoMatch)));

        // Makes groups of 5, 5, 4 and 3 tiles with nothing left to cascade; the big count of 3
        // fits those with more than three.
        stage.Mine.ProcessDrag(0, Fixtures.Grid("000006 111116 000066 222666 666666"));

        var outcome = Assert.IsType<LevelUpEntry>(stage.Mine.reservedLevelup);
        Assert.Equal((3, silences, charges), (outcome.bigBlockCount, outcome.silenceCount, outcome.chargeCount));
    }

    /// <summary>
    /// Step 1000 has already run, so a drag at 1000 is late by 0 and one at 700 by 300, while 1001
    /// is in time. Against an AI the same 700 is not reported as late and lands at 1800.
    /// </summary>
    [Theory]
    [InlineData(false, 1001, 1001, new int[0])]
    [InlineData(false, 1000, 1000, new[] { 0 })]
    [InlineData(false, 700, 700, new[] { 300 })]
    [InlineData(true, 700, 1800, new int[0])]
    public void A_matchless_drag_costs_a_key_and_is_late_once_its_step_has_run(bool againstAI, int tick, int landsAt, int[] late)
    {
        var stage = new Stage(arrange: info => info.player2.bAI = againstAI);
        stage.Mine.keyCount = 1;
        stage.Run(1000);

        stage.Mine.ProcessDrag(tick, Fixtures.Grid(NoMatch));
        stage.Run(800);

        Assert.Equal(late, stage.Host.LateDrags);
        Assert.Equal((landsAt, 0), (stage.Mine.reservedLevelup?.levelUpTick, stage.Mine.keyCount));
    }

    [Theory]
    [InlineData(EAttr.none)]
    [InlineData(EAttr.water)]
    [InlineData(EAttr.wind)]
    public void The_first_fill_ends_without_a_run_even_with_both_holes(EAttr forbidden)
    {
        for (var seed = 0; seed < 50; seed++)
        {
            // The deck includes 6 and 7, which leaves fewer tiles to break up a run.
            var board = new Stage(mode: EGame.Tower, arrange: info =>
                (info.floor, info.player1.deck, info.player1.randSeed) = (FloorRules.Normal(forbidden), [0, 1, 2, 6, 7], seed)).Mine;

            Assert.Empty(Board.FindMatch(board.board));
            Assert.DoesNotContain(forbidden, board.board.Cast<EAttr>());
            // One draw for each of the 30 tiles: a fill that drew again to avoid a run would fail
            // here.
            Assert.Equal(30u, board.newDropRandom.GetSeq());
        }
    }

    /// <summary>
    /// Half of 37 is rounded up to 19. An uncapped 140 must give the same 50 as 100, not 70.
    /// </summary>
    [Theory]
    [InlineData(37, 19)]
    [InlineData(100, 50)]
    [InlineData(140, 50)]
    public void A_level_down_halves_one_card(int uncappedLevel, int expected)
    {
        var board = new Stage().Mine;
        // A card's level is one more than its cleared drops, so a count of 36 makes level 37.
        Array.Fill(board.ClearedDropCount, uncappedLevel - 1);
        Array.ForEach(board.cards, card => card.LevelUp(0, 0));

        board.DoLevelDown(0);

        // Single also proves that the other cards kept their level.
        Assert.Single(board.cards, card => card.finalLevel == expected);
    }

    [Theory]
    [InlineData(ETargetType.Last, 1)]
    [InlineData(ETargetType.HPMax, 3)]
    [InlineData(ETargetType.NoPoison, 2)]
    [InlineData(ETargetType.UnderHalf, 5)]
    [InlineData(ETargetType.Over90, 3)]
    [InlineData(ETargetType.Slow, 6)]
    [InlineData(ETargetType.Poison, 1)]
    [InlineData(ETargetType.NoWeaken, 4)]
    [InlineData(ETargetType.NoStigma, 3)]
    public void A_target_rule_picks_its_live_monster(ETargetType rule, int expected)
    {
        var stage = new Stage();
        var line = stage.Line(70, 60, 50, 40, 30, 20, 10);
        // The first monster is furthest along but has no HP, so no rule may pick it. Among the
        // living the furthest one wins a tie, as with the two at 901. The limits are strict: 500
        // is not under half and 900 is not over 90 percent, which leaves 499 and 901. Weaken
        // covers positions above 30 and stigma those above 40, so the first monsters without them
        // are at 30 and 40.
        foreach (var (monster, hp) in line.Zip([0, 900, 500, 901, 901, 499, 1]))
            (monster.realHP, monster.weaken, monster.bStigma) = (hp, monster.pos > 30 ? 10 : 0, monster.pos > 40);
        (line[1].poisonDamage, line[6].slow) = (1, 99);

        Assert.Same(line[expected], stage.Mine.GetTargetMonster(rule));
    }

    [Fact]
    public void A_random_pick_draws_whenever_the_list_has_anybody()
    {
        var stage = new Stage();
        // An empty list must not use up a random number.
        Assert.Null(stage.Mine.GetTargetMonster(ETargetType.Random));
        var boss = stage.Place(0, EMonster.boss5Sub1);
        var theirs = stage.Place(0, on: stage.Theirs);

        // The only monster is a boss, so nothing is found, yet this pick counts among the three
        // draws checked below. The sequence thus depends on whether the list is empty, not on the
        // result.
        Assert.Null(stage.Mine.GetTargetMonster(ETargetType.NoBoss));
        Assert.Same(boss, stage.Mine.GetTargetMonster(ETargetType.Random));
        Assert.Same(theirs, stage.Mine.GetTargetMonster(ETargetType.oppRandom));
        Assert.Equal(3u, stage.Mine.monsterTargetRandom.GetSeq());
        Assert.Same(stage.Place(10, EMonster.boss5SubEnd), stage.Mine.GetTargetMonster(ETargetType.NoBoss));
    }

    [Fact]
    public void Partners_share_the_path_from_the_joining_point()
    {
        var stage = new Stage(mode: EGame.Coop);
        // The two monsters stand on either side of the limit. Position 4,347,826 is already shared
        // for a monster but not yet for a wall, which needs 4,347,827.
        var line = stage.Line(4_347_826, 4_347_825);
        foreach (var pos in new[] { 4_347_826, 4_347_827 })
            stage.Mine.AddBoardObject(0, EBoardObject.Wall, pos, 0, 0, 0, 9000, 0);

        Assert.Equal([line[0]], stage.Theirs.GetMonsterList());
        Assert.Equal([4_347_827], stage.Theirs.boList.Select(wall => wall.pos));
    }
}
