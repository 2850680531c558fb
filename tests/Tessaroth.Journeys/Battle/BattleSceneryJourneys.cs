/*
 * Stages battles in which banners, drags, bosses, skills and a tower floor come onto the screen,
 * and saves a picture of each at a chosen moment. A test enters the lobby, lets Stage or
 * TowerManager build the battle, changes the simulation through Core, and runs the screen on until
 * the effect is due. Core is the running battle's instance, so what a test sets on it has to be
 * set after the battle is built and before the run that shows it.
 */
using static Tessaroth.Journeys.BattleStage;

namespace Tessaroth.Journeys;

/// <summary>Brings the effects onto the screen and saves their pictures. Missing content or an exception fails.</summary>
public sealed class BattleSceneryJourneys : Journey
{
    [Fact]
    public Task A_versus_and_a_coop_battle_show_their_banners_drags_and_cascades() => world.Play(static player =>
    {
        player.EnterLobby();
        foreach (var mode in new[] { EGame.PVP, EGame.Coop })
        {
            player.Stage(mode, SessionSteps.StarterDeck, [5, 6, 7, 8, 9], aiCombos: 5);
            player.Run(mode == EGame.Coop ? 0.6f : 3.2f);
            player.Shoot($"{mode}-banner");
            player.RunUntil(() => player.CanDrag && Core.myBd.monsters.Count > 0, 60);
            List<Vector2> path = [.. player.BestPath().Select(cell => player.Battle.bm[0].GetTilePos(cell.x, cell.y))];
            player.Press(path[0]);
            foreach (var point in path[1..])
            {
                player.Run(0.1f);
                // The pointer stops 30 by 20 units off each cell's centre, so the drag picture
                // shows a tile held between cells; only the release hits a centre.
                player.MoveTo(point + new Vector2(30, 20));
            }
            player.Run(0.02f);
            player.Shoot($"{mode}-drag");
            player.Release(path[^1]);
            player.Run(1.7f);
            player.Shoot($"{mode}-burst");
            player.WaitForCascade();
            player.Run(0.15f);
            player.Shoot($"{mode}-levels");
            player.PlayBattleOut(until: () => Core.state == EGameState.ReadyBoss);
            player.Run(1);
            player.Shoot($"{mode}-boss");
        }
        // Core is now the coop battle, the last of the two modes. One ruby is due for each wave
        // before the current one: at waveIdx 11 the label must read x10.
        Assert.Equal(Core.rubyEarned, Core.waveIdx - 1);
        player.WaitFor<Label>(label => label.Text == $"x{Core.rubyEarned}");
    });

    [Fact]
    public Task Every_boss_acts() => world.Play(static player =>
    {
        player.EnterLobby();
        for (var boss = EMonster.boss1; boss <= EMonster.boss5; boss++)
        {
            // The last boss keeps plain hit points and may die before it acts, which is why the
            // wait below also accepts a dead monster.
            var own = player.Stage(EGame.PVP, SessionSteps.StarterDeck, PlainDeck, hpMul: boss == EMonster.boss5 ? 1 : 100).bm[0];
            MakeImmortal();
            RaiseCards(Core.myBd, 7);
            Core.myBd.keyCount = 1;
            Spawn(boss, at: 0.2f);
            // A for loop's variable is shared by all its passes, so the lambda captures a copy
            // that stays at this boss.
            var kind = boss;
            player.RunUntil(() => own.FindFigure(kind)?.monster is { state: Monster.EState.action } or { dead: true }, 20);
            player.Run(boss == EMonster.boss1 ? 1.1f : 0.55f);
            player.Shoot($"{boss}");
            player.Run(1);
            Assert.Equal(own.PicturesOf(Core.myBd.board), own.Pictures());
        }
    });

    [Fact]
    public Task The_rarer_skills_show_their_own_effects() => world.Play(static player =>
    {
        player.EnterLobby();
        var own = Deck(ESkill.Spike, ESkill.Speed, ESkill.Wall, ESkill.Damage, ESkill.Spectral);
        player.Stage(EGame.PVP, own, Deck(ESkill.Spawn, ESkill.Stun, ESkill.Teleport, ESkill.Blacksmith, ESkill.Wall), hpMul: 1000);
        MakeImmortal();
        Array.ForEach(Core.bd, board => RaiseCards(board, 60));
        // Column 0 gets the attributes 0, 1, 2 and so on, one a row. The grid is written behind
        // the view's back, so OnResetCore has to follow.
        for (var y = 0; y < Board.ySize; y++)
            Core.myBd.board[0, y] = (EAttr)y;
        Core.myBd.keyCount = 1;
        player.Battle.bm[0].OnResetCore();
        player.Run(5);
        ShootWhen<Spike>(player, "spike", after: 0.12f);
        // A figure counts as thrown while it hangs under the Effects layer.
        ShootWhen<MonsterFigure>(player, "thrown", after: 0.1f, figure => figure.Parent == player.Battle.Effects);
        ShootWhen<uBoardObject>(player, "wall", after: 0.3f, area => area is { Rotation: -90, Scale: < 0.5f });

        // MakeImmortal left 1000 lives; with three, the LifeDown below ends the battle.
        Core.myBd.life = 3;
        player.Battle.bm[0].OnResetCore();
        Core.myBd.LifeDown(3, Core.gameTick);
        ShootWhen<GameOverBanner>(player, "over", after: 0.25f);
    });

    [Fact]
    public Task A_one_move_floor_shows_its_goal_and_is_judged_by_its_one_drag() => world.Play(static player =>
    {
        player.EnterLobby();
        var floor = new TowerOneKey { level = TowerManager.curLevel, targetCombo = 1, reward = new Item(EItemType.coin, 0, 200) };
        // The tutorial's board is copied in because the drag below follows the tutorial's own
        // path, which only fits that grid.
        Tiles.Copy(Tutorial.GetBoard(), floor.bd);
        // PrepareBattle is given no floor, so curTower must hold this one before the call.
        typeof(TowerManager).GetProperty(nameof(TowerManager.curTower))!.SetValue(null, floor);
        TowerManager.PrepareBattle(SessionSteps.StarterDeck);
        var battle = player.WaitForBattle();
        player.WaitFor<Label>(label => label.Text == TowerManager.GetConditionString());
        Assert.All(battle.bm[1].tiles.Cast<Tile?>(), Assert.Null);
        player.Shoot("puzzle");

        player.DragTiles(Tutorial.posArray1);
        Assert.True(player.WaitFor<uGameEndTower>().isWin);
    });

    [Fact]
    public Task Every_card_fights() => world.Play(static player =>
    {
        player.EnterLobby();
        // Ten cards make two decks. Coop swaps the halves, so each card fights once on the own
        // side. The slices need five cards or more in the last chunk.
        foreach (var ten in CardManager.cardStuffs.Select(card => card.id).Chunk(2 * GamePlayer.DeckSize))
        {
            foreach (var (mode, own, other) in new[] { (EGame.PVP, ten[..5], ten[5..]), (EGame.Coop, ten[5..], ten[..5]) })
            {
                player.Stage(mode, own, other, hpMul: 60);
                MakeImmortal();
                Core.waveIdx = 41;
                foreach (var board in Core.bd)
                    RaiseCards(board, 19);
                Core.myBd.keyCount = 2;
                // The kind's number sets its place, which keeps the monsters apart: kind 1 starts
                // at 0.22 of the road, kind 2 at 0.14.
                for (var kind = EMonster.normal; kind <= EMonster.fast; kind++)
                    Spawn(kind, at: 0.3f - 0.08f * (int)kind);
                player.Run(7.15f);
                player.Shoot($"cards{own[0]}-{mode}");
            }
        }
    });

    /// <summary>
    /// Waits for the first matching node, or the first T without a filter, then lets it play on so
    /// that the picture catches the effect under way.
    /// </summary>
    static void ShootWhen<T>(Player player, string name, float after, Func<T, bool>? which = null) where T : Node
    {
        player.RunUntil(() => player.Find(which) != null, 200, name);
        player.Run(after);
        player.Shoot(name);
    }
}
