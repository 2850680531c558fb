using QarnProto.Game.Battle;

namespace Tessaroth.Server;

// A phone that comes back gets the battle from the one that stayed, which is frozen from the request for its snapshot until
// the other is ready. The battle's clock runs on meanwhile.
sealed partial class Room
{
    static readonly TimeSpan ExchangePatience = TimeSpan.FromSeconds(10);

    TimeSpan exchangeDue;
    int askedAtTick;
    int snapshotTick;

    public void PassSnapshot(long playerId, BattleRoomSyncReq snapshot)
    {
        var seat = SeatOf(playerId);
        var other = Other(seat);
        Require(referee is not null && !IsFinished, Battle.InvalidState);
        Require(seat.State == SeatState.Present && other.State == SeatState.AwaitingSnapshot, Battle.InvalidState);

        other.State = SeatState.Restoring;
        exchangeDue = Now + ExchangePatience;
        snapshotTick = referee.FollowSnapshot(askedAtTick, snapshot.ClientTick);
        referee.StartCounting(other.PlayerId, snapshotTick);
        Tell(other, new BattleRoomSyncNfy { ClientTick = snapshot.ClientTick, Snapshot = snapshot.Snapshot });
    }

    public void Resume(long playerId)
    {
        var seat = SeatOf(playerId);
        Require(referee is not null && seat.State == SeatState.Restoring, Battle.InvalidState);
        seat.State = SeatState.Present;
        if (IsFinished)
            return;

        referee.AllowForPhoneResumingAt(snapshotTick);
        var other = Other(seat);
        if (other.State == SeatState.Present)
            Tell(other, new BattleRoomReenterReadyNfy());
        else if (other.State == SeatState.AwaitingSnapshot)
            AskForSnapshot(seat, referee);
    }

    void BeginReentry(Seat seat, Referee running)
    {
        seat.State = SeatState.AwaitingSnapshot;

        // A phone that is itself still restoring is asked once it is ready.
        if (Other(seat) is { State: SeatState.Present } other)
            AskForSnapshot(other, running);
    }

    void AskForSnapshot(Seat stayer, Referee running)
    {
        exchangeDue = Now + ExchangePatience;
        askedAtTick = running.Elapsed;
        running.HoldPhonesAt(askedAtTick);
        Tell(stayer, new BattleRoomOtherReenterNfy { PlayerIdx = Other(stayer).PlayerId, ServerGameTick = (uint)askedAtTick });
    }

    /// <summary>Treats the phone that holds the exchange up as dropped, so that the other is not left frozen.</summary>
    void DropStalledPhone()
    {
        if (!seats.Any(seat => seat.IsReentering) || Now < exchangeDue)
            return;

        var stalled = Array.Find(seats, seat => seat.State == SeatState.Restoring)
            ?? seats.First(seat => seat.State == SeatState.Present);
        services.Presence.SessionOf(stalled.PlayerId)?.Peer.Drop();
        Leave(stalled.PlayerId);
    }
}
