using Google.Protobuf;
using QarnProto.Game.Battle;
using RoomKey = QarnProto.TypesBattle.Types.RoomKey;

namespace Tessaroth.Server;

/// <summary>A battle between or of two players: its entry, start and end. Inputs and re-entry have files of their own.</summary>
sealed partial class Room(uint id, Match match, RoomServices services)
{
    /// <summary>As long as the battle screen counts down. Then the battle starts for whoever has come.</summary>
    static readonly TimeSpan EntryPatience = TimeSpan.FromSeconds(20);

    static readonly TimeSpan KeptAfterEnd = TimeSpan.FromMinutes(10);

    readonly Seat[] seats = [new(match.First), new(match.Second)];
    readonly TimeSpan openedAt = services.Clock.Uptime;
    TimeSpan? finishedAt;
    Referee? referee;

    public Match Match => match;

    public bool HasStarted => referee is not null;

    public bool IsFinished => finishedAt is not null;

    public bool IsForgotten => Now - finishedAt >= KeptAfterEnd;

    TimeSpan Now => services.Clock.Uptime;

    public Seat SeatOf(long playerId) => seats.First(seat => seat.PlayerId == playerId);

    public RoomKey KeyOf(long playerId) => new() { GameServerJwt = SeatOf(playerId).Token, BattleRoomIdx = id };

    public BattleRoomEnterRes Enter(long playerId, string token)
    {
        var seat = SeatOf(playerId);
        Require(Secrets.Matches(token, Secrets.Hash(seat.Token)), Battle.InvalidPlayer);
        var response = new BattleRoomEnterRes { Room = match.RoomFor(playerId) };
        if (IsFinished)
        {
            response.ResultCode = Battle.InvalidState;
            response.PreviousBattleResult = TellResult(seat);
            return response;
        }

        Require(seat.State == SeatState.Away, Battle.AlreadyEntered);
        if (referee is not null)
        {
            BeginReentry(seat, referee);
            return response;
        }

        seat.State = SeatState.Present;
        if (Other(seat).State == SeatState.Present)
            Start();
        return response;
    }

    public void Leave(long playerId)
    {
        var seat = SeatOf(playerId);
        var (was, other) = (seat.State, Other(seat));
        seat.State = SeatState.Away;
        if (was == SeatState.Away || referee is null)
            return;

        // The phone counted its board's feats until it went, and it was ahead of the server's run.
        referee.CatchUp();
        referee.StopCounting(playerId);
        if (other.State is SeatState.Away or SeatState.AwaitingSnapshot)
        {
            // No phone holds the battle any more, so nobody could ever come back into it.
            referee.PlayOut();
            Finish(BattleEndCode.GameEnd, referee.LoserId);
            return;
        }

        if (was != SeatState.Present && other.State == SeatState.Present)
        {
            referee.AllowForPhoneResumingAt(was == SeatState.Restoring ? snapshotTick : askedAtTick);
            Tell(other, new BattleRoomReenterReadyNfy());
        }
        Tell(other, new BattleRoomOtherLeaveNfy { PlayerIdx = playerId });
    }

    /// <summary>
    /// A login overwrites what the game has counted, so it must find there what the player's phone counted of the battle so far.
    /// </summary>
    public void CountFeatsSoFar(Player player) => referee?.TakeFeats(player.Id).CountFor(player.Progress);

    /// <summary>A give-up that crosses the battle's end changes nothing.</summary>
    public void GiveUp(long playerId)
    {
        if (IsFinished)
            return;
        Require(referee is not null && SeatOf(playerId).State != SeatState.Away, Battle.NotEnteredBattleRoom);

        // The giver's phone stops where it is, which the server's run has to reach to count what the phone counted.
        referee.CatchUp();
        if (referee.IsDecided)
            Finish(BattleEndCode.GameEnd, referee.LoserId);
        else
            Finish(BattleEndCode.Giveup, playerId);
    }

    public void Tick()
    {
        if (referee is not null)
        {
            referee.CatchUp();
            if (referee.IsDecided)
                Finish(BattleEndCode.GameEnd, referee.LoserId);
            else
                DropStalledPhone();
        }
        else if (Now - openedAt >= EntryPatience)
        {
            if (seats.Any(seat => seat.State == SeatState.Present))
                Start();
            else
                CallOff();
        }
    }

    /// <summary>Ends the battle as a draw that counts and pays nothing.</summary>
    public void CallOff() =>
        Announce(_ => new BattleResult { EndCode = BattleEndCode.Giveup, WinCode = WinCode.Draw, Reward = new() });

    void Start()
    {
        referee = new Referee(services.Data.Battle, match.ToGameInfo(), services.Clock);
        services.Settler.CountStart(match);
        foreach (var seat in seats.Where(seat => seat.State == SeatState.Present))
        {
            referee.StartCounting(seat.PlayerId);
            Tell(seat, new BattleStartNfy { StartMsecTime = services.Clock.NowMilliseconds });
            TellIfAlone(seat);
        }
    }

    /// <param name="loserId">Null for a draw. Co-op partners win together, however it ends.</param>
    void Finish(BattleEndCode endCode, long? loserId)
    {
        var results = services.Settler.Settle(
            match,
            side => new Outcome(
                match.Mode, side.Deck, WinCodeOf(side), endCode, referee?.RecordsOf(side.Id), referee?.TakeFeats(side.Id)));
        Announce(seat => results[seat.PlayerId]);

        WinCode WinCodeOf(Contender side) => loserId switch
        {
            _ when match.Mode == GameMode.Coop => WinCode.Win,
            null => WinCode.Draw,
            _ => loserId == side.Id ? WinCode.Lose : WinCode.Win,
        };
    }

    void Announce(Func<Seat, BattleResult> resultOf)
    {
        finishedAt = Now;
        foreach (var seat in seats)
        {
            seat.Result = resultOf(seat);
            if (seat.State != SeatState.Away)
                Tell(seat, new BattleEndNfy { BattleResult = TellResult(seat) });
        }
    }

    /// <summary>The game adds up every reward that it is told of, so each is told once.</summary>
    static BattleResult? TellResult(Seat seat)
    {
        var result = seat.Result?.Clone();
        if (seat.KnowsReward)
            result?.Reward = new();
        seat.KnowsReward = true;
        return result;
    }

    void TellIfAlone(Seat seat)
    {
        if (Other(seat) is { State: SeatState.Away } other)
            Tell(seat, new BattleRoomOtherLeaveNfy { PlayerIdx = other.PlayerId });
    }

    Seat Other(Seat seat) => seats[0] == seat ? seats[1] : seats[0];

    void Tell(Seat seat, IMessage notification) => services.Outbox.Push(seat.PlayerId, notification);
}
