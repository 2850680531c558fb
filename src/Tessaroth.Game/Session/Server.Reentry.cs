using Google.Protobuf;
using QarnProto.Game.Battle;

namespace Tessaroth.Game.Session;

// When a player comes back, the device that stayed freezes its battle and sends it over; both go on once it has loaded.
public sealed partial class Server
{
    public Task<uint?> BattleRoomSync(int tick, byte[] snapshot) =>
        Request(new BattleRoomSyncReq { ClientTick = (uint)tick, Snapshot = ByteString.CopyFrom(snapshot) });

    public Task<uint?> BattleReadyContinue() => Request(new BattleRoomReenterReadyReq());

    public override void GameSvr_OnRecvBattleRoomOtherLeaveNfy(BattleRoomOtherLeaveNfy nfy) => Comm.NfyBattleOtherLeave();

    public override void GameSvr_OnRecvBattleRoomOtherReenterNfy(BattleRoomOtherReenterNfy nfy)
    {
        var core = GameCore.instance;
        core.UpdateTo((int)nfy.ServerGameTick);
        core.freezeCore = true;
        BattleRoomSync(core.gameTick, core.SaveToData()).Forget();
        Comm.NfyBattleOtherReenter();
    }

    public override void GameSvr_OnRecvBattleRoomSyncRes(BattleRoomSyncReq req, BattleRoomSyncRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void GameSvr_OnRecvBattleRoomSyncNfy(BattleRoomSyncNfy nfy)
    {
        // A bad snapshot throws, which drops the connection; the login that follows enters the room again.
        if (enteredGameInfo_ is { } room)
            GameCore.LoadSnapshot(nfy.Snapshot.ToByteArray(), room);
    }

    public override void GameSvr_OnRecvBattleRoomReenterReadyRes(BattleRoomReenterReadyReq req, BattleRoomReenterReadyRes? res)
    {
        EndRequest(req, res?.ResultCode);
        if (res?.ResultCode == Total.OK)
            GameCore.instance.Unfreeze();
    }

    public override void GameSvr_OnRecvBattleRoomReenterReadyNfy(BattleRoomReenterReadyNfy nfy) => GameCore.instance.Unfreeze();
}
