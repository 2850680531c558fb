/*
 * Compares the battle screen with the simulation behind it while both run: tile pictures with the
 * board's grid, figures with their monsters, markers, spells and lasers with the card or figure
 * they belong to. Each test stages a battle, interferes through Core or through a side's board
 * manager, steps the host and compares. In battle.bm the own side has index 0 and the other index
 * 1, matching Core.myBd and Core.oppBd. Where tiles fall, a CascadeWatch does the checking, and it
 * has to be polled frame after frame to notice the end of a cascade.
 */
using static Tessaroth.Journeys.BattleStage;

namespace Tessaroth.Journeys;

/// <summary>What the battle screen shows must be what the simulation holds.</summary>
public sealed class BattleViewJourneys : Journey
{
    [Fact]
    public Task After_every_cascade_the_fallen_pictures_equal_the_board_on_both_sides() => world.Play(static player =>
    {
        player.EnterLobby();
        var battle = player.Stage(EGame.PVP, PlainDeck, PlainDeck, aiCombos: 8);
        MakeImmortal();
        // A hundred keys a side keep both dragging, so the six cascades wanted from each are not
        // held up for lack of keys.
        Core.bd[0].keyCount = Core.bd[1].keyCount = 100;
        CascadeWatch[] watches = [.. battle.bm.Select(side => new CascadeWatch(side))];

        // Count calls Look on both watches each time. All would stop at the first side that is not
        // done, and the second watch would miss the frames it needs.
        player.PlayBattleOut(until: () => watches.Count(watch => watch.Look() >= 6) == 2, seconds: 300);

        Assert.All(watches, watch => Assert.True(watch.ChainsSeen > 0, "No cascade had a second round."));
        Assert.True(battle.bm[1].GetTilePos(0, 0).Y > battle.bm[1].GetTilePos(0, 4).Y);
    });

    [Fact]
    public Task A_dragged_tile_stays_under_the_pointer_and_a_drag_ends_by_release_or_by_time() => world.Play(static player =>
    {
        player.EnterLobby();
        var own = player.Stage(EGame.Coop, PlainDeck, PlainDeck).bm[0];
        var board = Core.myBd;
        // No key has been given yet, so this tap must bring up the toast instead of a drag.
        player.Tap(own.GetTilePos(2, 2));
        player.WaitFor<Label>(label => label.Text == "outOfKey".ToLocal());
        player.WaitUntilGone<Toast>();

        board.keyCount = 9;
        // With keys at hand, a press and release on the same cell moves nothing and must not count
        // as a drag.
        player.Tap(own.GetTilePos(2, 2));
        Assert.Equal((EBoardState.None, 0), (own.boardState, board.dragCount));

        // Both tiles are fetched before the drag because the asserts follow these two objects to
        // their new cells.
        var (held, displaced) = (own.tiles[0, 0]!, own.tiles[4, 3]!);
        var farAway = own.GetTilePos(4, 3) + new Vector2(40, -30);
        player.Press(own.GetTilePos(0, 0));
        // One jump across the board swaps the two end cells directly: the held tile takes (4, 3)
        // and the tile from there goes to (0, 0).
        player.MoveTo(farAway);
        Assert.Equal(0, Vector2.Distance(farAway, held.WorldPosition), 0.1);
        Assert.Equal((new Point(4, 3), new Point(0, 0)), (held.Cell, displaced.Cell));

        // The magic changes the board in mid-drag. CheckDrag replays the same swap on the changed
        // board, and the view must show that grid, not the one from before the magic.
        board.DoBlackMagic(Core.gameTick, fromBoss: true);
        var grid = Tiles.NewGrid();
        board.CheckDrag([new(0, 0, 0, true), new(0, 4, 3, false)], grid);
        Assert.Equal(own.PicturesOf(grid), own.Pictures());

        // The drag must still be held after 4.8 seconds and be over after 5.1, without any
        // release.
        player.Run(4.8f);
        Assert.Equal(EBoardState.Drag, own.boardState);
        player.Run(0.3f);
        Assert.Equal((EBoardState.InProcess, 1), (own.boardState, board.dragCount));
    });

    [Fact]
    public Task A_replayed_drag_is_taken_back_without_a_grid_and_resolved_with_one() => world.Play(static player =>
    {
        player.EnterLobby();
        // Queued before the battle exists. If this start outlived the loading, the move to (3, 3)
        // queued below would have a tile to carry.
        PlayerContext.oppDragList.Add(new Drag(0, 0, 0, true));
        var other = player.Stage(EGame.PVP, PlainDeck, PlainDeck).bm[1];
        var (board, before) = (Core.oppBd, other.Pictures());
        // A move with no start, a start at column 6 and a move to row -1 must all leave the queue
        // without changing a picture.
        PlayerContext.oppDragList.AddRange([new(0, 3, 3, false), new(0, 6, 0, true), new(0, 0, -1, false)]);
        player.Run(0.2f);
        Assert.Empty(PlayerContext.oppDragList);
        Assert.Equal(before, other.Pictures());

        // Solve yields a path and the grid it leads to, so the replayed path must end in exactly
        // that grid's pictures.
        var (path, grid) = SessionSteps.Solve(board);
        PlayerContext.oppDragList.AddRange(path);
        player.Run(1);
        Assert.Equal(other.PicturesOf(grid), other.Pictures());
        // Ending the drag with a null grid takes it back: the old pictures return and the tiles
        // settle on their cells. Forget lets the test go on stepping frames meanwhile.
        other.ProcessRemoteDragEnd(Core.gameTick, null).Forget();
        player.Run(0.2f);
        Assert.Equal(before, other.Pictures());
        CascadeWatch.AssertTilesRestOnTheirCells(other);

        var watch = new CascadeWatch(other);
        // Only the first two steps are replayed, yet the end carries the whole path's grid; the
        // cascade must resolve from that grid.
        PlayerContext.oppDragList.AddRange(path[..2]);
        player.Run(0.2f);
        other.ProcessRemoteDragEnd(Core.gameTick, grid).Forget();
        player.Host.Step();
        Assert.NotEqual(EBoardState.None, other.boardState);
        // A start that arrives while the board is still resolving must be taken off the queue too,
        // and must not spoil the cascade checked below.
        PlayerContext.oppDragList.Add(new Drag(0, 1, 1, true));
        player.Host.Step();
        Assert.Empty(PlayerContext.oppDragList);
        player.RunUntil(() => watch.Look() == 1, 30);
    });

    [Fact]
    public Task An_AI_that_can_make_no_combo_swaps_two_neighbours_instead() => world.Play(static player =>
    {
        player.EnterLobby();
        var other = player.Stage(EGame.PVP, PlainDeck, PlainDeck, aiCombos: 8).bm[1];
        var board = Core.oppBd;
        // A board of nothing but stone leaves the AI no combo to find.
        for (var x = 0; x < Board.xSize; x++)
        {
            for (var y = 0; y < Board.ySize; y++)
                board.board[x, y] = EAttr.stone;
        }
        other.OnResetCore();
        board.keyCount = 1;

        Point? from = null;
        // The ??= keeps the first cell seen during the drag; later frames, when the tile has
        // moved, do not overwrite it.
        player.RunUntil(() => (from ??= other.boardState == EBoardState.Drag ? other.dragTile!.Cell : null) != null, 10, "the AI's drag");
        player.RunUntil(() => board.dragCount == 1 && other.AIStage == EAIStage.WaitKey, 10, "the AI's swap");
        var (start, end) = (from!.Value, other.dragTile!.Cell);
        // Neighbours differ by one step: (2, 2) to (3, 2) gives 1, while a diagonal or an unmoved
        // tile gives 2 or 0.
        Assert.Equal(1, Math.Abs(start.x - end.x) + Math.Abs(start.y - end.y));
    });

    [Fact]
    public Task A_figure_stays_with_its_monster_through_all_that_moves_or_stops_it() => world.Play(static player =>
    {
        const float Leeway = 0.03f;
        player.EnterLobby();
        var deck = Deck(ESkill.Slow, ESkill.Stun, ESkill.Wall, ESkill.Knockback, ESkill.Teleport);
        var own = player.Stage(EGame.PVP, deck, PlainDeck, hpMul: 1000).bm[0];
        MakeImmortal();
        RaiseCards(Core.myBd, 30);
        var (changes, lastJump) = (new HashSet<Monster.CSSpeed.ESpeedChange>(), new Dictionary<Monster, int>());
        // Subscribed before the spawn below, so that monster's speed changes are recorded from the
        // start.
        Core.myBd.onSpawn += monster => monster.OnSpeedChange += change =>
        {
            changes.Add(change.type);
            // These two shift the monster at once, while its figure needs time to follow. The tick
            // at which the monster resumes is kept so that the comparison can wait.
            if (change.type is Monster.CSSpeed.ESpeedChange.knockback or Monster.CSSpeed.ESpeedChange.teleport)
                lastJump[monster] = change.resumeTick;
        };
        Spawn(EMonster.boss2, at: 0);

        for (var frame = 1; Core.gameTick < 58_000; frame++)
        {
            // Now and then a stall, which the next frame catches up.
            player.Host.Step(frame % 500 == 0 ? TimeSpan.FromSeconds(4) : null);
            // A monster is compared again 250 ticks after it resumes: with a resumeTick of 10000,
            // from 10251 on. One that never jumped counts as 0.
            foreach (var monster in Core.myBd.monsters.Where(monster => lastJump.GetValueOrDefault(monster) + 250 < Core.gameTick))
            {
                var figure = own.GetMonster(monster.id)!;
                Assert.Equal((float)monster.pos / GameCore.posEnd, figure.pos, Leeway);
                Assert.Equal((own.GetMonsterPos(figure.pos), monster.hp), (figure.Position, figure.hp));
            }
        }
        // Each kind of speed change must have occurred, or the comparison above would have left
        // one untested. A new enum value fails here until the battle brings it about.
        Assert.Equal(Enum.GetValues<Monster.CSSpeed.ESpeedChange>(), changes.Order());
    });

    [Fact]
    public Task Binding_again_and_speeding_up_twice_leave_one_marker_each() => world.Play(static player =>
    {
        player.EnterLobby();
        var own = player.Stage(EGame.Coop, Deck(ESkill.Speed), PlainDeck).bm[0];
        var neighbour = own.cardIcons[1];
        // The second binding; it must not add another marker to the neighbour's icon.
        own.OnResetCore();
        Core.myBd.cards[1].SetSpeed2x(Core.gameTick, 500);
        Core.myBd.cards[1].SetSpeed2x(Core.gameTick, 500);
        // One marker comes from the binding and one from the speed-up, although both were asked
        // for twice.
        Assert.Equal(2, neighbour.Descendants<Marker>().Count());

        player.Run(1.5f);
        // The 500-tick speed-up has run out by now. Silencing card 0, the speed card, must switch
        // off the one marker left on its neighbour.
        Core.myBd.cards[0].SetSilence(Core.gameTick, 1000, from: 0);
        player.Run(0.5f);
        Assert.False(Assert.Single(neighbour.Descendants<Marker>()).Active);
    });

    [Fact]
    public Task A_boss_s_silence_flies_from_its_figure_and_with_none_on_the_path_from_nowhere() => world.Play(static player =>
    {
        player.EnterLobby();
        var battle = player.Stage(EGame.PVP, PlainDeck, PlainDeck, hpMul: 1000);
        var (own, icon) = (battle.bm[0], battle.bm[0].cardIcons[2]);
        // The spell is recognised by its spin, the value that its markers share with the boss's
        // projectile.
        var spin = uRef.FXBoss2Proj().Spin;
        Marker[] Spells() => [.. battle.Descendants<Marker>().Where(marker => marker.Spin == spin)];

        Core.myBd.cards[2].SetSilence(Core.gameTick, 1000, from: -1);
        player.Host.Step();
        Assert.Empty(Spells());

        Spawn(EMonster.boss2, at: 0.5f);
        player.Run(0.2f);
        var boss = own.monsters.Single(figure => figure.monster.type == EMonster.boss2);
        Core.myBd.cards[2].SetSilence(Core.gameTick, 1000, from: -1);
        player.Host.Step();
        var (spell, flight) = (Assert.Single(Spells()), Vector2.Distance(boss.AimPoint, icon.WorldPosition));
        // One frame after the start the spell may have covered at most a tenth of its way: 60
        // units of a flight of 600.
        Assert.True(Vector2.Distance(spell.WorldPosition, boss.AimPoint) < flight / 10, "The spell starts from the boss.");
        player.Run(0.6f);
        Assert.Equal(0, Vector2.Distance(Assert.Single(Spells()).WorldPosition, icon.WorldPosition), 1);
    });

    [Fact]
    public Task A_laser_ends_in_its_cards_own_hit_on_the_figure_it_follows() => world.Play(static player =>
    {
        player.EnterLobby();
        var own = player.Stage(EGame.PVP, Deck(ESkill.Laser), PlainDeck, hpMul: 1000).bm[0];
        Spawn(EMonster.big, at: 0.3f);
        player.Run(0.2f);
        var (icon, figure) = (own.cardIcons[0], own.monsters.Single());

        icon.SetLaser(figure);
        var framesWithHit = 0;
        for (var frames = 0; frames < 60; frames++)
        {
            player.Host.Step();
            // Exactly one laser must exist in each frame; its flare is the hit.
            foreach (var hit in Assert.Single(own.Screen.Descendants<Laser>()).Descendants<Flare>())
            {
                Assert.True(Vector2.Distance(hit.WorldPosition, figure.AimPoint) < 1, $"The hit is at {hit.WorldPosition}, the figure at {figure.AimPoint}.");
                framesWithHit++;
            }
        }
        // Up to ten frames may pass before the hit shows. More than 60 would mean two flares in
        // one frame.
        Assert.InRange(framesWithHit, 50, 60);
        // Had the icon been near the figure, a hit stuck at the card would have passed the check
        // above.
        Assert.True(Vector2.Distance(icon.WorldPosition, figure.AimPoint) > 100);
    });

    [Fact]
    public Task Leaving_in_mid_cascade_with_a_laser_live_leaves_no_exception_and_no_sound() => world.Play(static player =>
    {
        player.EnterLobby();
        var battle = player.Stage(EGame.PVP, Deck(ESkill.Laser), Deck(ESkill.Laser), aiCombos: 8, hpMul: 1000);
        Core.bd[0].keyCount = Core.bd[1].keyCount = 5;
        Spawn(EMonster.big, at: 0);
        player.RunUntil(() => battle.bm[1].boardState == EBoardState.Drag, 10);
        player.PlayBestMove();
        player.Run(0.7f);
        Assert.Equal(EBoardState.InProcess, battle.bm[0].boardState);
        // One laser sounds for each side, so there is something to silence when the scene changes.
        Assert.Equal(2, Effects(player).Count(clip => clip == Utils.GetAudioClip(Clip.Laser)));

        player.Await(Scenes.Load(SceneNames.Menu).Completion);
        // Two seconds are allowed for the change; then ten seconds of real time must pass without
        // an effect.
        player.Run(2);
        for (var end = Time.Real + 10; Time.Real < end; player.Host.Step())
            Assert.Empty(Effects(player));
    });

    /// <summary>
    /// Leaves out only the lobby's music, so a battle tune that played on would count as well.
    /// </summary>
    static IEnumerable<AudioClip> Effects(Player player) => player.Host.Stage.Mixer.Playing.Where(clip => clip != uAudioRef.bgmLobby);
}
