/*
 * Binds every listed service message to a ushort code and to the delegate that receives it, as one
 * array built when the class is initialised. Exchange rows pair a request type with its response
 * type, and Notify rows carry a single message type that has no request behind it. Both builders
 * turn a typed handler into one that takes untyped messages, so the rows can share one array and
 * be called without knowing their message types. A code alone does not identify a row: 17726
 * stands for both the ChannelChat exchange and its notification, so the kind of message has to be
 * known too.
 */
using Google.Protobuf;
using QarnProto.Chat.Auth;
using QarnProto.Chat.Chat;
using QarnProto.Game.Battle;
using QarnProto.Lobby.Auth;
using QarnProto.Lobby.Battle;
using QarnProto.Lobby.Item;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Quest;
using QarnProto.Lobby.Ranking;
using QarnProto.Lobby.Shop;
using QarnProto.Lobby.Social;

namespace Tessaroth.Net;

/// <summary>The route table: the code and the handler of every service message. Client and server must agree on the codes.</summary>
public static partial class RouteCode
{
    /// <summary>The code of a message that is not listed.</summary>
    public const ushort None = 0;

    // A notification may share its code with the exchange of the same action.
    static readonly Route[] Table =
    [
        Exchange<ChatChannelEnterReq, ChatChannelEnterRes>(34313, h => h.ChatSvr_OnRecvChatChannelEnterRes),

        Exchange<ChatChannelMsgHistoryReq, ChatChannelMsgHistoryRes>(49740, h => h.ChatSvr_OnRecvChatChannelMsgHistoryRes),
        Exchange<ChannelChatReq, ChannelChatRes>(17726, h => h.ChatSvr_OnRecvChannelChatRes),
        Notify<ChannelChatNfy>(17726, h => h.ChatSvr_OnRecvChannelChatNfy),
        Notify<ChannelChatDeleteNfy>(7085, h => h.ChatSvr_OnRecvChannelChatDeleteNfy),

        Exchange<BattleRoomEnterReq, BattleRoomEnterRes>(29121, h => h.GameSvr_OnRecvBattleRoomEnterRes),
        Notify<BattleRoomOtherLeaveNfy>(47940, h => h.GameSvr_OnRecvBattleRoomOtherLeaveNfy),
        Notify<BattleRoomOtherReenterNfy>(13447, h => h.GameSvr_OnRecvBattleRoomOtherReenterNfy),
        Exchange<BattleRoomSyncReq, BattleRoomSyncRes>(46367, h => h.GameSvr_OnRecvBattleRoomSyncRes),
        Notify<BattleRoomSyncNfy>(46367, h => h.GameSvr_OnRecvBattleRoomSyncNfy),
        Exchange<BattleRoomReenterReadyReq, BattleRoomReenterReadyRes>(28535, h => h.GameSvr_OnRecvBattleRoomReenterReadyRes),
        Notify<BattleRoomReenterReadyNfy>(28535, h => h.GameSvr_OnRecvBattleRoomReenterReadyNfy),
        Notify<BattleStartNfy>(43452, h => h.GameSvr_OnRecvBattleStartNfy),
        Exchange<BattleUIInputReq, BattleUIInputRes>(20859, h => h.GameSvr_OnRecvBattleUIInputRes),
        Notify<BattleOtherInputNfy>(30149, h => h.GameSvr_OnRecvBattleOtherInputNfy),
        Exchange<BattleGiveupReq, BattleGiveupRes>(57164, h => h.GameSvr_OnRecvBattleGiveupRes),
        Notify<BattleEndNfy>(2319, h => h.GameSvr_OnRecvBattleEndNfy),

        Exchange<LoginReq, LoginRes>(41256, h => h.LobbySvr_OnRecvLoginRes),
        Exchange<PlayerCreateReq, PlayerCreateRes>(8417, h => h.LobbySvr_OnRecvPlayerCreateRes),
        Exchange<PlayerRecreateReq, PlayerRecreateRes>(35766, h => h.LobbySvr_OnRecvPlayerRecreateRes),
        Exchange<SocialLoginRelinkFromGuestReq, SocialLoginRelinkFromGuestRes>(
            1782, h => h.LobbySvr_OnRecvSocialLoginRelinkFromGuestRes),
        Exchange<PlayerMoveOtpIssueReq, PlayerMoveOtpIssueRes>(44102, h => h.LobbySvr_OnRecvPlayerMoveOtpIssueRes),
        Exchange<OtherPlayerLoadReq, OtherPlayerLoadRes>(38551, h => h.LobbySvr_OnRecvOtherPlayerLoadRes),

        Exchange<BattleMatchMakingReq, BattleMatchMakingRes>(34533, h => h.LobbySvr_OnRecvBattleMatchMakingRes),
        Exchange<BattleMatchMakingCancelReq, BattleMatchMakingCancelRes>(26832, h => h.LobbySvr_OnRecvBattleMatchMakingCancelRes),
        Notify<BattleMatchedNfy>(41058, h => h.LobbySvr_OnRecvBattleMatchedNfy),
        Notify<FriendlyBattleInviteRecvNfy>(20168, h => h.LobbySvr_OnRecvFriendlyBattleInviteRecvNfy),
        Notify<FriendlyBattleInviteCancelRecvNfy>(21381, h => h.LobbySvr_OnRecvFriendlyBattleInviteCancelRecvNfy),
        Exchange<FriendlyBattleInviteRefusalReq, FriendlyBattleInviteRefusalRes>(
            18384, h => h.LobbySvr_OnRecvFriendlyBattleInviteRefusalRes),
        Notify<FriendlyBattleInviteRefusalRecvNfy>(5517, h => h.LobbySvr_OnRecvFriendlyBattleInviteRefusalRecvNfy),
        Exchange<AIBattleEndReq, AIBattleEndRes>(35568, h => h.LobbySvr_OnRecvAIBattleEndRes),
        Exchange<TowerBattleEndReq, TowerBattleEndRes>(60520, h => h.LobbySvr_OnRecvTowerBattleEndRes),

        Exchange<CardRankUpReq, CardRankUpRes>(63690, h => h.LobbySvr_OnRecvCardRankUpRes),
        Exchange<IconEquipReq, IconEquipRes>(17228, h => h.LobbySvr_OnRecvIconEquipRes),
        Exchange<PlayerRenameReq, PlayerRenameRes>(52243, h => h.LobbySvr_OnRecvPlayerRenameRes),

        Exchange<MailBoxOpenReq, MailBoxOpenRes>(4774, h => h.LobbySvr_OnRecvMailBoxOpenRes),
        Notify<NewMailRecvNfy>(37021, h => h.LobbySvr_OnRecvNewMailRecvNfy),
        Exchange<MailAttachmentsRecvReq, MailAttachmentsRecvRes>(62671, h => h.LobbySvr_OnRecvMailAttachmentsRecvRes),

        Exchange<BattlePassRewardRecvReq, BattlePassRewardRecvRes>(47501, h => h.LobbySvr_OnRecvBattlePassRewardRecvRes),
        Exchange<TrophyRewardRecvReq, TrophyRewardRecvRes>(6167, h => h.LobbySvr_OnRecvTrophyRewardRecvRes),
        Exchange<QuestRewardRecvReq, QuestRewardRecvRes>(8382, h => h.LobbySvr_OnRecvQuestRewardRecvRes),
        Exchange<QuestRewardRecvAllReq, QuestRewardRecvAllRes>(3506, h => h.LobbySvr_OnRecvQuestRewardRecvAllRes),
        Exchange<CareerRewardRecvReq, CareerRewardRecvRes>(32007, h => h.LobbySvr_OnRecvCareerRewardRecvRes),
        Exchange<NoviceMissionRewardRecvReq, NoviceMissionRewardRecvRes>(3143, h => h.LobbySvr_OnRecvNoviceMissionRewardRecvRes),

        Exchange<PlayerRankingListGetReq, PlayerRankingListGetRes>(13027, h => h.LobbySvr_OnRecvPlayerRankingListGetRes),
        Exchange<ClanRankingListGetReq, ClanRankingListGetRes>(34801, h => h.LobbySvr_OnRecvClanRankingListGetRes),
        Exchange<BattleRankingListGetReq, BattleRankingListGetRes>(3002, h => h.LobbySvr_OnRecvBattleRankingListGetRes),

        Exchange<DailyShopProductListReq, DailyShopProductListRes>(62178, h => h.LobbySvr_OnRecvDailyShopProductListRes),
        Exchange<ShopProductBuyReq, ShopProductBuyRes>(13761, h => h.LobbySvr_OnRecvShopProductBuyRes),
        Exchange<ShopIAPProductBuyReq, ShopIAPProductBuyRes>(31375, h => h.LobbySvr_OnRecvShopIAPProductBuyRes),

        Exchange<FriendListReq, FriendListRes>(44566, h => h.LobbySvr_OnRecvFriendListRes),
        Exchange<FriendAddM2PReq, FriendAddM2PRes>(11349, h => h.LobbySvr_OnRecvFriendAddM2PRes),
        Notify<FriendAddP2MNfy>(41789, h => h.LobbySvr_OnRecvFriendAddP2MNfy),
        Exchange<FriendCancelM2PReq, FriendCancelM2PRes>(48985, h => h.LobbySvr_OnRecvFriendCancelM2PRes),
        Notify<FriendCancelP2MNfy>(63075, h => h.LobbySvr_OnRecvFriendCancelP2MNfy),
        Exchange<FriendAddReplyM2PReq, FriendAddReplyM2PRes>(39, h => h.LobbySvr_OnRecvFriendAddReplyM2PRes),
        Notify<FriendReplyP2MNfy>(57533, h => h.LobbySvr_OnRecvFriendReplyP2MNfy),
        Exchange<FriendDeleteM2PReq, FriendDeleteM2PRes>(29999, h => h.LobbySvr_OnRecvFriendDeleteM2PRes),
        Notify<FriendDeleteM2PP2MNfy>(784, h => h.LobbySvr_OnRecvFriendDeleteM2PP2MNfy),
        Exchange<PlayerProfileDetailInfoReq, PlayerProfileDetailInfoRes>(40166, h => h.LobbySvr_OnRecvPlayerProfileDetailInfoRes),
        Exchange<ClanJoinedInfoGetReq, ClanJoinedInfoGetRes>(10957, h => h.LobbySvr_OnRecvClanJoinedInfoGetRes),
        Exchange<ClanDetailInfoGetReq, ClanDetailInfoGetRes>(7615, h => h.LobbySvr_OnRecvClanDetailInfoGetRes),
        Exchange<ClanNameCheckReq, ClanNameCheckRes>(20248, h => h.LobbySvr_OnRecvClanNameCheckRes),
        Exchange<ClanNameSearchReq, ClanNameSearchRes>(42629, h => h.LobbySvr_OnRecvClanNameSearchRes),
        Exchange<ClanFilterSearchReq, ClanFilterSearchRes>(52283, h => h.LobbySvr_OnRecvClanFilterSearchRes),
        Exchange<ClanCreateReq, ClanCreateRes>(36213, h => h.LobbySvr_OnRecvClanCreateRes),
        Exchange<ClanJoinReq, ClanJoinRes>(60538, h => h.LobbySvr_OnRecvClanJoinRes),
        Notify<ClanJoinRequestingP2CNfy>(16166, h => h.LobbySvr_OnRecvClanJoinRequestingP2CNfy),
        Exchange<ClanJoinRequestingCancelM2CReq, ClanJoinRequestingCancelM2CRes>(
            21537, h => h.LobbySvr_OnRecvClanJoinRequestingCancelM2CRes),
        Exchange<ClanJoinRequestingInfoListGetM2CReq, ClanJoinRequestingInfoListGetM2CRes>(
            26403, h => h.LobbySvr_OnRecvClanJoinRequestingInfoListGetM2CRes),
        Exchange<ClanJoinRequestingListGetP2C2PReq, ClanJoinRequestingListGetP2C2PRes>(
            57641, h => h.LobbySvr_OnRecvClanJoinRequestingListGetP2C2PRes),
        Exchange<ClanJoinRequestingReplyP2CReq, ClanJoinRequestingReplyP2CRes>(
            47082, h => h.LobbySvr_OnRecvClanJoinRequestingReplyP2CRes),
        Notify<ClanJoinRequestingReplyM2CNfy>(57347, h => h.LobbySvr_OnRecvClanJoinRequestingReplyM2CNfy),
        Exchange<ClanJoinRequestingListGetC2MReq, ClanJoinRequestingListGetC2MRes>(
            14852, h => h.LobbySvr_OnRecvClanJoinRequestingListGetC2MRes),
        Exchange<ClanJoinRequestingC2PReq, ClanJoinRequestingC2PRes>(53234, h => h.LobbySvr_OnRecvClanJoinRequestingC2PRes),
        Notify<ClanJoinRequestingC2MNfy>(41552, h => h.LobbySvr_OnRecvClanJoinRequestingC2MNfy),
        Exchange<ClanJoinRequestingCancelC2PReq, ClanJoinRequestingCancelC2PRes>(
            28650, h => h.LobbySvr_OnRecvClanJoinRequestingCancelC2PRes),
        Exchange<ClanJoinRequestingRefuseC2PReq, ClanJoinRequestingRefuseC2PRes>(
            31895, h => h.LobbySvr_OnRecvClanJoinRequestingRefuseC2PRes),
        Exchange<ClanLeaveReq, ClanLeaveRes>(58391, h => h.LobbySvr_OnRecvClanLeaveRes),
        Exchange<ClanMemberKickoutReq, ClanMemberKickoutRes>(43674, h => h.LobbySvr_OnRecvClanMemberKickoutRes),
        Notify<ClanMemberKickoutC2MNfy>(10320, h => h.LobbySvr_OnRecvClanMemberKickoutC2MNfy),
        Exchange<ClanReleaseReq, ClanReleaseRes>(47958, h => h.LobbySvr_OnRecvClanReleaseRes),
        Notify<ClanReleaseNfy>(47958, h => h.LobbySvr_OnRecvClanReleaseNfy),
        Exchange<ClanJoinedInfoEditReq, ClanJoinedInfoEditRes>(30786, h => h.LobbySvr_OnRecvClanJoinedInfoEditRes),
        Notify<ClanNoticeChangeNfy>(45108, h => h.LobbySvr_OnRecvClanNoticeChangeNfy),
        Exchange<ClanMemberTypeChangeReq, ClanMemberTypeChangeRes>(57064, h => h.LobbySvr_OnRecvClanMemberTypeChangeRes),
        Exchange<ClanMemberBattleRequestReq, ClanMemberBattleRequestRes>(40957, h => h.LobbySvr_OnRecvClanMemberBattleRequestRes),
        Exchange<ClanMemberBattleRequestCancelReq, ClanMemberBattleRequestCancelRes>(
            35867, h => h.LobbySvr_OnRecvClanMemberBattleRequestCancelRes),
        Exchange<ClanMemberBattleEnterReq, ClanMemberBattleEnterRes>(8277, h => h.LobbySvr_OnRecvClanMemberBattleEnterRes),
        Notify<ChatBroadcastNfy>(25742, h => h.LobbySvr_OnRecvChatBroadcastNfy),
    ];

    /// <summary>
    /// Creates one throwaway message of each type only to read its descriptor, because a type
    /// parameter gives no access to the static descriptor of a generated class. The stored lambda
    /// calls the selector with the Handlers instance of each dispatch, so the table itself is bound
    /// to no instance. Its casts throw InvalidCastException when a route is handed another message
    /// type. The response may be null and reaches the handler as null, so handlers must check it;
    /// the class constraint on TRes is what lets the cast pass null through. For code 34313 the
    /// handler receives a ChatChannelEnterReq and a ChatChannelEnterRes or null.
    /// </summary>
    static ExchangeRoute Exchange<TReq, TRes>(ushort code, Func<Handlers, Action<TReq, TRes?>> handler)
        where TReq : IMessage, new()
        where TRes : class, IMessage, new() =>
        new(code, new TReq().Descriptor, new TRes().Descriptor, (h, req, res) => handler(h)((TReq)req, (TRes?)res));

    /// <summary>
    /// The counterpart of Exchange for messages that arrive unasked: one descriptor, and a handler
    /// that gets the message alone. Nothing marks the message as nullable here, unlike the response
    /// of an exchange, so handlers are written for a message that is present. The type argument and
    /// the selected handler must agree on TNfy, which the compiler checks, but nothing in this
    /// method checks the number. A wrong code therefore compiles and shows up only as a mismatch
    /// with the server. Sharing a code with an exchange, as ClanReleaseNfy does with 47958, needs
    /// no special handling at this point.
    /// </summary>
    static NotifyRoute Notify<TNfy>(ushort code, Func<Handlers, Action<TNfy>> handler)
        where TNfy : IMessage, new() =>
        new(code, new TNfy().Descriptor, (h, nfy) => handler(h)((TNfy)nfy));
}
