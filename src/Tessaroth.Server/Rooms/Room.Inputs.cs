using QarnProto.Game.Battle;
using UIInput = QarnProto.TypesBattle.Types.UIInput;
using UIInputState = QarnProto.TypesBattle.Types.UIInputState;

namespace Tessaroth.Server;

sealed partial class Room
{
    /// <summary>
    /// Drag samples and emojis are only for show, so one that cannot be shown any more is dropped without complaint.
    /// </summary>
    public void Relay(long playerId, UIInput input)
    {
        var seat = SeatOf(playerId);
        if (HasStarted && !IsFinished && seat.State == SeatState.Present && Other(seat) is { State: SeatState.Present } other)
            Tell(other, new BattleOtherInputNfy { PlayerIdx = playerId, UiInput = input });
    }

    /// <summary>A refusal is an answer here and not a <see cref="Refusal"/>, since the other phone must hear of it too.</summary>
    public BattleUIInputRes EndDrag(long playerId, UIInput.Types.Unit end)
    {
        if (referee is null || SeatOf(playerId).State == SeatState.Away)
            return new() { ResultCode = Battle.NotEnteredBattleRoom };
        if (IsFinished)
            return new() { ResultCode = Battle.EndedBattle };

        var tick = referee.TickFor(end.ElapsedTick);
        var grid = Grids.Read(end.Board);
        var relayed = new UIInput.Types.Unit
        {
            State = UIInputState.End,
            ElapsedTick = tick,
            Board = grid is null ? null : Grids.Write(grid),
        };
        var resultCode = seats.Any(seat => seat.IsReentering) ? Battle.PausedGame : referee.Judge(playerId, grid, tick);

        // An end without a board makes the other phone slide the tiles back.
        if (resultCode != Total.OK)
            relayed.Board = null;
        Relay(playerId, new UIInput { Units = { relayed } });
        return resultCode == Total.OK
            ? new() { SuccessUnit = new() { AdjustedTick = (uint)tick } }
            : new() { ResultCode = resultCode };
    }
}
