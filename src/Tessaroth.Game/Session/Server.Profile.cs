/*
 * Fetches a player's detailed profile and changes this player's avatar, frame and name through the
 * lobby server. The profile request completes with the whole response, null if none came, while
 * the changes yield only a result code. No local player data is updated here, so that is left to
 * the caller.
 */
using QarnProto.Lobby.Item;
using QarnProto.Lobby.Social;
using static QarnProto.TypesShop.Types;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    public Task<PlayerProfileDetailInfoRes?> GetUserInfo(long playerIdx) =>
        Request<PlayerProfileDetailInfoRes?>(new PlayerProfileDetailInfoReq { PlayerIdx = playerIdx });

    public Task<uint?> PlayerSetAvatar(int id) =>
        Request(new IconEquipReq { IconProductType = ProductType.Avatar, EquipIconIdx = (uint)id });

    /// <summary>
    /// Avatar and frame use one message and differ only in the product type, so the single
    /// IconEquipRes handler ends both.
    /// </summary>
    public Task<uint?> PlayerSetFrame(int id) =>
        Request(new IconEquipReq { IconProductType = ProductType.AvatarFrame, EquipIconIdx = (uint)id });

    public Task<uint?> PlayerRename(string name) => Request(new PlayerRenameReq { NewPlayerName = name });

    public override void LobbySvr_OnRecvPlayerProfileDetailInfoRes(
        PlayerProfileDetailInfoReq req, PlayerProfileDetailInfoRes? res) =>
        EndRequest(req, res);

    public override void LobbySvr_OnRecvIconEquipRes(IconEquipReq req, IconEquipRes? res) => EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvPlayerRenameRes(PlayerRenameReq req, PlayerRenameRes? res) =>
        EndRequest(req, res?.ResultCode);
}
