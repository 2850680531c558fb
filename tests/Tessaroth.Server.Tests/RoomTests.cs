/*
 * Plays battles between two simulated phones, each a Bot with its own GameCore, against a server
 * whose clock the test moves. Start matches two players and brings them into a room; PassTicks
 * then moves the server on and keeps the phones one step ahead of it, as the field elapsed
 * records. A drag goes to the server, comes back with the tick at which it counts, and is applied
 * to the sender's core and replayed in the other's. Drop and ComeBack take a phone out of the
 * battle and back in, and results are read from pushes or from a new login.
 */
using Google.Protobuf;
using QarnProto.Game.Battle;
using QarnProto.Lobby.Battle;
using QarnProto.Lobby.Ranking;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;
using BattleEndCode = QarnProto.TypesBattle.Types.BattleEndCode;

namespace Tessaroth.Server.Tests;

public sealed class RoomTests : ServerTest
{
    const int Step = GameCore.updateIntervalTick;

    /// <summary>
    /// Milliseconds since the battle started, which are also its ticks. Drags are stamped with it,
    /// so time in a battle has to pass through PassTicks or the stamps fall behind the server. Each
    /// test gets its own instance and starts at 0.
    /// </summary>
    int elapsed;

    [Theory]
    [InlineData(GameMode.Single)]
    [InlineData(GameMode.Coop)]
    public async Task Both_phones_and_the_server_play_one_battle_and_the_end_follows_the_deciding_tick(GameMode mode)
    {
        var (a, b) = await Start(mode);
        while (!a.Core.gameEnd)
        {
            PassTicks(Step, a, b);

            // The second player gives out after a few drags, so that the battle ends soon.
            await DragIfAble(a, b, mostDrags: 12);
            await DragIfAble(b, a, mostDrags: 2);
        }

        // Equal hashes mean that both cores, each fed with its own drags and the relayed ones,
        // arrived at the same state.
        Assert.Equal(a.Core.StateHash(), b.Core.StateHash());
        // The phones are a step ahead and have seen the end, but the server has not reached that
        // tick. One more step brings the result.
        Assert.Empty(await a.Bot.Sent<BattleEndNfy>());
        PassTicks(Step);

        var rubies = a.Core.rubyEarned;
        foreach (var phone in new[] { a, b })
        {
            var result = (await phone.Bot.Next<BattleEndNfy>()).BattleResult;
            // Partners in co-op win together; otherwise the winning board must be the phone's own.
            var won = mode == GameMode.Coop || phone.Core.Winner == phone.Core.myBd;
            Assert.Equal((won ? WinCode.Win : WinCode.Lose, rubies), (result.WinCode, result.Reward.DeltaRuby));
            // A drag sample that arrives just after the end is still answered with OK.
            await phone.Bot.Ok(Bot.Sample(1, 1));

            var player = (await LogInAgain(phone.Bot)).Player;
            Assert.Null(player.Battle.LastMatchedInfo);
            Assert.Equal((rubies, phone.Core.aiArgs.mobKillCount), (player.Has(ECurrency.ruby), player.Count(ECareer.killMob)));
            Assert.Equal(phone.Core.myBd.comboCount, player.Count(ECareer.ComboSum));
            // Guards the comparison above, which would prove little if no drag had been made.
            Assert.True(phone.Core.myBd.dragCount > 0);
        }
    }

    [Fact]
    public async Task A_drag_takes_effect_just_ahead_of_the_phones_and_is_relayed_to_the_other_alone()
    {
        var (a, b) = await Start();
        PassUntilKey(a, b);
        await a.Bot.Ok(Bot.Sample(2, 3));
        var answer = await a.Bot.Call<BattleUIInputRes>(Bot.DragEnd(elapsed, Bot.Sorted(a.Core.myBd.board)));

        var relayed = await b.Bot.Sent<BattleOtherInputNfy>();
        // The drag was stamped with elapsed, a moment that the phones have already passed. The
        // server moves it to a later tick, so that both can still apply it at the same one.
        Assert.InRange((int)answer.SuccessUnit.AdjustedTick, elapsed + 201, elapsed + 500);
        Assert.Equal(2, relayed[0].UiInput.Units[0].Pos.X);
        // The relayed drag carries the adjusted tick, not the one that was sent, and follows the
        // sample in the order of sending.
        Assert.Equal(Bot.DragEnd((int)answer.SuccessUnit.AdjustedTick, Bot.Sorted(a.Core.myBd.board)).UiInput, relayed[1].UiInput);
        Assert.Empty(await a.Bot.Sent<BattleOtherInputNfy>());
    }

    [Fact]
    public async Task A_drag_without_a_key_with_other_tiles_or_too_soon_is_refused_and_relayed_without_a_board()
    {
        var (a, b) = await Start();
        var own = a.Core.myBd.board;
        // No time has passed, so the board has no key yet. The same board is refused for another
        // reason at the end.
        await Refused(Battle.LackOfKeyCount, own);

        PassUntilKey(a, b);
        // Changes only the first tile to the next of five kinds, so 4 becomes 0. The size is
        // right, but the tiles are no longer those of the board.
        await Refused(Battle.Invalid, Bot.Grid(own.Cast<EAttr>().Select((tile, i) => i == 0 ? (EAttr)(((int)tile + 1) % 5) : tile)));
        await Refused(Battle.Invalid, Bot.Grid(Enumerable.Repeat(EAttr.garbage, own.Length)));
        // 999 is no defined tile, and the grid after it has the wrong size; both must be refused
        // before they are used.
        await Refused(Battle.Invalid, Bot.Grid(Enumerable.Repeat((EAttr)999, own.Length)));
        await Refused(Battle.Invalid, new EAttr[2, 2]);

        // A single tile turned to garbage is accepted, whereas a board full of it was refused
        // above.
        var oneTurnedToGarbage = Bot.Grid(own.Cast<EAttr>().Select((tile, i) => i == 0 ? EAttr.garbage : tile));
        await a.Bot.Ok(Bot.DragEnd(elapsed, Bot.Sorted(oneTurnedToGarbage)));
        await b.Bot.Next<BattleOtherInputNfy>();
        // The accepted drag has not run its course, so another one comes too soon even with an
        // otherwise valid board.
        await Refused(Battle.DragTimeout, own);

        async Task Refused(uint resultCode, EAttr[,] grid)
        {
            await a.Bot.Gets(resultCode, Bot.DragEnd(elapsed, grid));
            // The other phone still hears of the refused drag, but without a board it has nothing
            // to apply.
            Assert.Null(Assert.Single((await b.Bot.Next<BattleOtherInputNfy>()).UiInput.Units).Board);
        }
    }

    [Fact]
    public async Task A_dropped_player_comes_back_through_the_others_snapshot_while_the_clock_runs_on()
    {
        var (a, b) = await Start();
        // The staying player needs a key, or the drags below would be refused for lack of one and
        // not because of the pause.
        PassUntilKey(b, a);
        await Drop(a, b);
        PassTicks(1000, b);

        var back = await ComeBack(a);
        Assert.Equal((uint)elapsed, (await b.Bot.Next<BattleRoomOtherReenterNfy>()).ServerGameTick);
        // Samples are still answered during the pause, but a finished drag is not accepted.
        // Neither is relayed, as the check on the returning phone shows.
        await b.Bot.Ok(Bot.Sample(0, 0));
        await b.Bot.Gets(Battle.PausedGame, Bot.DragEnd(elapsed, b.Core.myBd.board));
        // The returning phone has received no snapshot yet, so it cannot be ready.
        await back.Gets(Battle.InvalidState, new BattleRoomReenterReadyReq());

        var snapshot = ByteString.CopyFrom(b.Core.SaveToData());
        await b.Bot.Ok(new BattleRoomSyncReq { ClientTick = (uint)b.Core.gameTick, Snapshot = snapshot });
        Assert.Equal(snapshot, (await back.Next<BattleRoomSyncNfy>()).Snapshot);
        Assert.Empty(back.Take<BattleOtherInputNfy>());
        // A return goes on from the snapshot and must not look like the start of a battle.
        Assert.Empty(back.Take<BattleStartNfy>());

        await back.Ok(new BattleRoomReenterReadyReq());
        await b.Bot.Next<BattleRoomReenterReadyNfy>();
        // The drag that was refused during the pause is accepted once both are ready.
        await b.Bot.Ok(Bot.DragEnd(elapsed, b.Core.myBd.board));
        Assert.NotNull((await back.Next<BattleOtherInputNfy>()).UiInput.Units[0].Board);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_staying_player_is_unfrozen_when_the_other_drops_again_or_never_gets_ready(bool dropsAgain)
    {
        var (a, b) = await Start();
        await Drop(a, b);
        var back = await ComeBack(a);
        // Brings the exchange to the point where only the returning player's ready message is
        // missing, which then never comes.
        await b.Bot.Ok(new BattleRoomSyncReq());

        if (dropsAgain)
            back.Dispose();
        else
            PassTicks(10_000);

        // The ready push lifts the freeze and the leave push tells that the other is gone. The
        // staying player needs both, although nobody got ready.
        await b.Bot.Next<BattleRoomReenterReadyNfy>();
        await b.Bot.Next<BattleRoomOtherLeaveNfy>();
        await back.Closed;
    }

    [Fact]
    public async Task With_both_gone_the_battle_is_played_out()
    {
        var (a, b) = await Start();
        await Drop(a, b);
        var players = new[] { (await LogInAgain(b.Bot)).Player, (await LogInAgain(a.Bot)).Player };

        // Nobody drags any more, so a phone's core can run ahead alone, here to ten minutes, and
        // tell who must have won on the server.
        a.Core.UpdateTo(600_000);
        Assert.All(players, player => Assert.Null(player.Battle.LastMatchedInfo));
        // Single also fails if both players or neither had been given the victory.
        Assert.Equal(a.Core.Winner?.userId, players.Single(player => player.Battle.Record.Victories == 1).PlayerIdx);
    }

    /// <summary>A login overwrites the game's counters, and the game counts its board's feats as they happen.</summary>
    [Fact]
    public async Task What_a_phone_counted_before_it_dropped_comes_with_its_next_login_and_counts_once()
    {
        var (a, b) = await Start();
        PassUntilKey(a, b);
        await DragIfAble(a, b, mostDrags: 1);
        var (combos, mostCombos) = (a.Core.myBd.comboCount, a.Core.myBd.bestCombo);
        Assert.True(combos > 0);
        await Drop(a, b);

        var back = await ComeBack(a);
        await b.Bot.Ok(new BattleGiveupReq());
        var after = (await LogInAgain(back)).Player;

        // The first login after the drop already includes these feats, while the battle is still
        // going on.
        Assert.Equal((combos, mostCombos), (back.Player.Count(ECareer.ComboSum), back.Player.Count(ECareer.ComboN)));
        // The end of the battle counts it as a victory but must not add the same combos again.
        Assert.Equal((combos, 1), (after.Count(ECareer.ComboSum), after.Battle.Record.Victories));
    }

    /// <summary>
    /// Both phones stand still while the returning one restores the battle, and so play on as far behind the server's clock as
    /// the exchange took. The server's own run goes on meanwhile, and its rounds during the exchange must not count as played.
    /// </summary>
    [Theory]
    [InlineData(0, 3000, 10_000)]
    [InlineData(0, 8000, 0)]
    [InlineData(5000, 100, 0)]
    public async Task A_give_up_after_a_re_entry_counts_what_the_phones_played_and_no_more(int asking, int exchange, int afterResume)
    {
        var (a, b) = await Start();
        await Drop(a, b);
        PassTicks(20_000, b);
        var back = await ComeBack(a);
        await b.Bot.Next<BattleRoomOtherReenterNfy>();
        // While the player was away, the staying phone's copy of that board played on. Its feats
        // up to now are taken off later, because the player did not play them.
        var awayFeats = FeatsOf(b.Core.oppBd);

        // The phone that stays takes a while to answer, frozen where it was asked to stop.
        PassTicks(asking);

        await b.Bot.Ok(new BattleRoomSyncReq { ClientTick = (uint)b.Core.gameTick, Snapshot = ByteString.CopyFrom(b.Core.SaveToData()) });
        await back.Next<BattleRoomSyncNfy>();
        PassTicks(exchange);
        await back.Ok(new BattleRoomReenterReadyReq());
        await b.Bot.Next<BattleRoomReenterReadyNfy>();
        PassTicks(afterResume);
        // Counts from the core's own tick, not from elapsed, because the phone stood still during
        // the exchange. With 0, 3000 and 10,000 it plays 10 seconds while the server's clock moves
        // 13.
        b.Core.UpdateTo(b.Core.gameTick + afterResume);
        // A battle that had already ended would leave the give-up nothing to decide.
        Assert.False(b.Core.gameEnd);
        await back.Ok(new BattleGiveupReq());

        // The returning phone went on from the snapshot with the other's copy of its board; before, it had played nothing.
        var played = FeatsOf(b.Core.oppBd);
        Assert.Equal((played.Kills - awayFeats.Kills, played.Keys - awayFeats.Keys), Counted((await LogInAgain(back)).Player));
        Assert.Equal(FeatsOf(b.Core.myBd), Counted((await LogInAgain(b.Bot)).Player));

        // Had the phones played through the exchange, they would have had more to count.
        b.Core.UpdateTo(b.Core.gameTick + asking + exchange);
        // Moves the core past the compared state, so it has to come last. It shows that counting
        // the frozen time would have given another number; otherwise the test could not tell the
        // two apart.
        Assert.True(FeatsOf(b.Core.oppBd).Kills > Math.Max(played.Kills, awayFeats.Kills));

        static (int Kills, int Keys) FeatsOf(Board board) => (board.aiArgs.mobKillCount, board.aiArgs.keyEarnCount);

        static (int Kills, int Keys) Counted(QarnProto.TypesPlayer.Types.PlayerData player) => (player.Count(ECareer.killMob), player.Count(ECareer.getKey));
    }

    [Fact]
    public async Task Entering_a_finished_room_gives_its_result_and_the_reward_only_once()
    {
        var (a, b) = await Start();
        await Drop(a, b);
        // Logs in but does not enter the room, so the battle ends without this player being told
        // by a push.
        var back = await LogInAgain(a.Bot);
        await b.Bot.Ok(new BattleGiveupReq());
        Assert.Equal(WinCode.Lose, (await b.Bot.Next<BattleEndNfy>()).BattleResult.WinCode);

        var entry = await back.Call<BattleRoomEnterRes>(a.Entry);
        var again = await back.Call<BattleRoomEnterRes>(a.Entry);

        Assert.Empty(back.Take<BattleEndNfy>());
        // The refusal still carries the room and the result, which is how a player who missed the
        // end learns of it.
        Assert.Equal((Battle.InvalidState, b.Bot.Id), (entry.ResultCode, entry.Room.Opponent.ProfileInfo.Id.PlayerIdx));
        Assert.Equal((WinCode.Win, BattleEndCode.Giveup), (entry.PreviousBattleResult.WinCode, entry.PreviousBattleResult.EndCode));
        // The second entry repeats the result with no trophies, and the login below confirms that
        // they were added once.
        Assert.Equal(
            (Data.Arenas[0].TrophyAdd, 0),
            (entry.PreviousBattleResult.Reward.DeltaTrophies, again.PreviousBattleResult.Reward.DeltaTrophies));
        Assert.Equal(Data.Arenas[0].TrophyAdd, (await LogInAgain(back)).Player.Battle.Score.Trophies);
    }

    [Fact]
    public async Task A_room_admits_only_its_own_players_and_starts_without_one_who_never_comes()
    {
        var (a, b, outsider) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await a.AskForMatch(GameMode.Single);
        await b.AskForMatch(GameMode.Single);
        // This is the first player's key. An outsider is told that there is no such room, while
        // the opponent is known there but may not use it.
        var entry = new BattleRoomEnterReq { GameServerJwt = (await a.EnterMatchedRoom()).Key.GameServerJwt };

        await outsider.Gets(Battle.NotExistsBattleRoom, entry);
        await b.Gets(Battle.InvalidPlayer, entry);
        await b.Gets(Battle.NotEnteredBattleRoom, new BattleGiveupReq());
        Assert.Equal(Battle.AlreadyInProgress, await b.AskForMatch(GameMode.Single));
        Assert.Empty(await a.Sent<BattleStartNfy>());

        // After 20 seconds the battle starts with the one who came, and the absent opponent is
        // reported as gone.
        Pass(20);
        await a.Next<BattleStartNfy>();
        await a.Next<BattleRoomOtherLeaveNfy>();
    }

    [Fact]
    public async Task Coop_costs_each_partner_a_ticket_and_ranks_the_pair()
    {
        var (a, b) = await Start(GameMode.Coop);
        await a.Bot.Ok(new BattleGiveupReq());

        var pair = Assert.Single(
            (await a.Bot.Call<BattleRankingListGetRes>(new BattleRankingListGetReq())).SuccessUnit.RankingList.Units);
        Assert.Equal(
            (a.Bot.Id, b.Bot.Id, 1), (pair.PlayerA.Profile.Id.PlayerIdx, pair.PlayerB.Profile.Id.PlayerIdx, pair.RankScore.Score));
        // The partner did not end the battle and still pays: one of five tickets is gone.
        Assert.Equal(4, (await LogInAgain(b.Bot)).Player.Has(ECurrency.ticket));
    }

    async Task<(Phone A, Phone B)> Start(GameMode mode = GameMode.Single)
    {
        var (a, b) = (await NewPlayer(), await NewPlayer());
        await a.AskForMatch(mode);
        await b.Ok(new BattleMatchMakingReq { GameMode = mode, CardDeck = new() { CardIdxs = { 8, 4, 2, 1, 0 } } });
        // Both have to enter before either start push is awaited, since the battle does not start
        // while one is missing.
        var phones = (await Enter(a), await Enter(b));
        await a.Next<BattleStartNfy>();
        await b.Next<BattleStartNfy>();
        return phones;

        static async Task<Phone> Enter(Bot bot)
        {
            var (key, room) = await bot.EnterMatchedRoom();
            return new Phone(bot, bot.StartCore(room), new BattleRoomEnterReq { GameServerJwt = key.GameServerJwt });
        }
    }

    /// <summary>Moves the server's clock on, and the phones' cores to one step ahead of it.</summary>
    void PassTicks(int ticks, params Phone[] phones)
    {
        // Phones that are not passed stay where they are. Tests use this to freeze a phone, or to
        // let the server catch up with the step by which the phones lead.
        elapsed += ticks;
        Time.Advance(TimeSpan.FromMilliseconds(ticks));
        foreach (var phone in phones)
            phone.Core.UpdateTo(elapsed + Step);
    }

    void PassUntilKey(Phone phone, Phone other)
    {
        while (phone.Core.myBd.keyCount == 0)
            PassTicks(Step, phone, other);
        // The phones see the key a step before the server does, so one more step lets the server
        // have it too.
        PassTicks(Step, phone, other);
    }

    async Task DragIfAble(Phone phone, Phone other, int mostDrags)
    {
        var board = phone.Core.myBd;
        // Skips a phone that has no key, has used up its drags or holds a reserved level-up whose
        // board is not yet used.
        if (phone.Core.gameEnd || board.dragCount >= mostDrags
            || board is not { keyCount: > 0, reservedLevelup: null or { boardUsed: true } })
            return;

        var grid = Bot.Sorted(board.board);
        var answer = await phone.Bot.Call<BattleUIInputRes>(Bot.DragEnd(elapsed, grid));

        // A phone sees a key, or the last drag land, a step before the server does. Nothing else may be refused.
        Assert.Contains(answer.ResultCode, new[] { Total.OK, Battle.LackOfKeyCount, Battle.DragTimeout });
        // Applied at the tick that the server chose, so that the drag lands at the same moment in
        // each core. A refused drag changes nothing here.
        if (answer.SuccessUnit is { } accepted)
            board.ProcessDrag((int)accepted.AdjustedTick, grid);
        // The round trip gives the relayed drag time to arrive, since the server sent it to this
        // bot before the answer.
        await other.Bot.Ok(Bot.Sample(0, 0));
        other.Bot.ReplayOtherDrags(other.Core);
    }

    static async Task Drop(Phone phone, Phone stayer)
    {
        phone.Bot.Dispose();
        // Waits until the server has noticed the lost connection, so that the next step does not
        // run ahead of it.
        await stayer.Bot.Next<BattleRoomOtherLeaveNfy>();
    }

    async Task<Bot> ComeBack(Phone phone)
    {
        var bot = await LogInAgain(phone.Bot);
        var resume = bot.Player.Battle.LastMatchedInfo;
        // The login must point back to the same started battle, which is entered again with the
        // request used the first time.
        Assert.Equal((true, phone.Entry.GameServerJwt), (resume.HasStarted, resume.PlayerMatchedRoomKey.GameServerJwt));
        await bot.Ok(phone.Entry);
        return bot;
    }

    sealed record Phone(Bot Bot, GameCore Core, BattleRoomEnterReq Entry);
}
