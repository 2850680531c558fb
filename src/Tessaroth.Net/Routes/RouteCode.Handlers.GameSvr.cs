/*
 * Declares the game server's callbacks for a battle room. Process picks one by route code through
 * the table: with a request it calls a Res method, without one a Nfy method. Unlike the lobby,
 * this server has no connect or disconnect callback, because Handlers forwards those only for the
 * name LobbySvr.
 */
using QarnProto.Game.Battle;

namespace Tessaroth.Net;

public static partial class RouteCode
{
    public abstract partial class Handlers
    {
        public abstract void GameSvr_OnRecvBattleRoomEnterRes(BattleRoomEnterReq reqPacket, BattleRoomEnterRes? resPacket);
        public abstract void GameSvr_OnRecvBattleRoomOtherLeaveNfy(BattleRoomOtherLeaveNfy nfyPacket);
        public abstract void GameSvr_OnRecvBattleRoomOtherReenterNfy(BattleRoomOtherReenterNfy nfyPacket);
        /// <summary>
        /// Sync arrives two ways: here as the answer to this client's request, and below unasked,
        /// with no request to compare against.
        /// </summary>
        public abstract void GameSvr_OnRecvBattleRoomSyncRes(BattleRoomSyncReq reqPacket, BattleRoomSyncRes? resPacket);
        public abstract void GameSvr_OnRecvBattleRoomSyncNfy(BattleRoomSyncNfy nfyPacket);
        public abstract void GameSvr_OnRecvBattleRoomReenterReadyRes(
            BattleRoomReenterReadyReq reqPacket, BattleRoomReenterReadyRes? resPacket);
        public abstract void GameSvr_OnRecvBattleRoomReenterReadyNfy(BattleRoomReenterReadyNfy nfyPacket);
        public abstract void GameSvr_OnRecvBattleStartNfy(BattleStartNfy nfyPacket);
        public abstract void GameSvr_OnRecvBattleUIInputRes(BattleUIInputReq reqPacket, BattleUIInputRes? resPacket);
        public abstract void GameSvr_OnRecvBattleOtherInputNfy(BattleOtherInputNfy nfyPacket);
        public abstract void GameSvr_OnRecvBattleGiveupRes(BattleGiveupReq reqPacket, BattleGiveupRes? resPacket);
        public abstract void GameSvr_OnRecvBattleEndNfy(BattleEndNfy nfyPacket);
    }
}
