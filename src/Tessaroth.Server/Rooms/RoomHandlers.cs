/*
 * Connects a session's battle requests to the latest room of its player. Register binds each
 * request type to a method here, which finds the room through RoomOf and passes on the player id
 * of the session, not one from the message. The rooms hold the battle's state and decide what a
 * request does; Input alone sorts and copies the content first. A player without a room gets a
 * Refusal.
 */
using QarnProto.Game.Battle;
using UIInput = QarnProto.TypesBattle.Types.UIInput;
using UIInputState = QarnProto.TypesBattle.Types.UIInputState;

namespace Tessaroth.Server;

/// <summary>The requests of a battle room, each of which reaches only its sender's own room.</summary>
sealed class RoomHandlers(Rooms rooms, PlayerTable players) : IHandlers
{
    const int MostSamplesAtOnce = 32;

    public void Register(Router router)
    {
        router.ForSession<BattleRoomEnterReq, BattleRoomEnterRes>(Enter);
        router.ForSession<BattleUIInputReq, BattleUIInputRes>(Input);
        router.ForSession<BattleGiveupReq, BattleGiveupRes>(GiveUp);
        router.ForSession<BattleRoomSyncReq, BattleRoomSyncRes>(PassSnapshot);
        router.ForSession<BattleRoomReenterReadyReq, BattleRoomReenterReadyRes>(Resume);
    }

    BattleRoomEnterRes Enter(Session session, BattleRoomEnterReq request) =>
        RoomOf(session).Enter(session.PlayerId, request.GameServerJwt);

    /// <summary>
    /// What is relayed is built afresh, so that nothing else that the sender put in the message reaches the other.
    /// </summary>
    BattleUIInputRes Input(Session session, BattleUIInputReq request)
    {
        var (room, playerId) = (RoomOf(session), session.PlayerId);
        switch (request.UiInput)
        {
            // A lone End has to be matched first: the next case would take it as a sample, and
            // CopySample refuses that state. So Start, Middle and End sent together are refused,
            // as is an emoji sent along with samples.
            case { Emoji: null, Units: [{ State: UIInputState.End } end] }:
                return room.EndDrag(playerId, end);
            case { Emoji: null, Units: { Count: > 0 and <= MostSamplesAtOnce } samples }:
                // The samples are copied while the message is built, before Relay runs, so one bad
                // sample refuses them all and nothing is relayed.
                room.Relay(playerId, new UIInput { Units = { samples.Select(CopySample) } });
                break;
            case { Emoji.EmojiIdx: var emoji, Units: [] } when players.Get(playerId).Wardrobe.Emojis.Contains((int)emoji):
                room.Relay(playerId, new UIInput { Emoji = new() { EmojiIdx = emoji } });
                break;
            default:
                throw new Refusal(Battle.Invalid);
        }

        return new() { SuccessUnit = new() };
    }

    BattleGiveupRes GiveUp(Session session, BattleGiveupReq request)
    {
        RoomOf(session).GiveUp(session.PlayerId);
        return new();
    }

    BattleRoomSyncRes PassSnapshot(Session session, BattleRoomSyncReq request)
    {
        RoomOf(session).PassSnapshot(session.PlayerId, request);
        return new();
    }

    BattleRoomReenterReadyRes Resume(Session session, BattleRoomReenterReadyReq request)
    {
        RoomOf(session).Resume(session.PlayerId);
        return new();
    }

    /// <summary>
    /// Finished rooms are found too, until they are forgotten, so a late request gets the room's
    /// own answer.
    /// </summary>
    Room RoomOf(Session session) => rooms.RoomOf(session.PlayerId) ?? throw new Refusal(Battle.NotExistsBattleRoom);

    static UIInput.Types.Unit CopySample(UIInput.Types.Unit sample) =>
        sample is { State: UIInputState.Start or UIInputState.Middle, Pos: { } cell } && new Point(cell.X, cell.Y).IsOnBoard()
            ? new() { State = sample.State, ElapsedTick = sample.ElapsedTick, Pos = new() { X = cell.X, Y = cell.Y } }
            : throw new Refusal(Battle.Invalid);
}
