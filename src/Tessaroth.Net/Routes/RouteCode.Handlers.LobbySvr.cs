/*
 * Declares what a subclass must implement for the lobby server: connection callbacks, and methods
 * for lobby responses and notifications. The connection methods of Handlers call the first group,
 * and only when the server name equals LobbySvr. The rest are reached from Process, which looks up
 * the route code and runs the delegate of that row, so a new method here also needs a row in the
 * route table before Process can call it. They run on the main thread and Process catches nothing,
 * so a slow handler holds that thread up and an exception leaves through Process.
 */
using QarnProto.Lobby.Auth;
using QarnProto.Lobby.Battle;
using QarnProto.Lobby.Item;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Quest;
using QarnProto.Lobby.Ranking;
using QarnProto.Lobby.Shop;
using QarnProto.Lobby.Social;
using QarnProto.System.Auth;

namespace Tessaroth.Net;

public static partial class RouteCode
{
    public abstract partial class Handlers
    {
        /// <summary>
        /// PrepareConnect awaits this task, so its caller goes on only when the work is done, and a
        /// failure surfaces there. An implementation with nothing to do returns Task.CompletedTask;
        /// null would throw at the await.
        /// </summary>
        public abstract Task LobbySvr_PrepareConnect();
        public abstract void LobbySvr_OnConnect();
        /// <summary>
        /// Gets no reason; if the server gives one, it comes through LobbySvr_OnRecvDisconnectNfy.
        /// </summary>
        public abstract void LobbySvr_OnDisconnect();
        /// <summary>
        /// A DisconnectNfy is the body of a ClientDisconnect system packet, not a routed message,
        /// so it comes by OnRecvDisconnectNfy and not through Process.
        /// </summary>
        public abstract void LobbySvr_OnRecvDisconnectNfy(DisconnectNfy notice);

        /// <summary>
        /// A null resPacket means that no answer came, which is not the same as a refusal by the
        /// server, so test for null before reading anything from it. The same holds for the other
        /// Res methods below.
        /// </summary>
        public abstract void LobbySvr_OnRecvLoginRes(LoginReq reqPacket, LoginRes? resPacket);
        public abstract void LobbySvr_OnRecvPlayerCreateRes(PlayerCreateReq reqPacket, PlayerCreateRes? resPacket);
        public abstract void LobbySvr_OnRecvPlayerRecreateRes(PlayerRecreateReq reqPacket, PlayerRecreateRes? resPacket);
        public abstract void LobbySvr_OnRecvSocialLoginRelinkFromGuestRes(
            SocialLoginRelinkFromGuestReq reqPacket, SocialLoginRelinkFromGuestRes? resPacket);
        public abstract void LobbySvr_OnRecvPlayerMoveOtpIssueRes(
            PlayerMoveOtpIssueReq reqPacket, PlayerMoveOtpIssueRes? resPacket);
        public abstract void LobbySvr_OnRecvOtherPlayerLoadRes(OtherPlayerLoadReq reqPacket, OtherPlayerLoadRes? resPacket);

        /// <summary>
        /// Reports on the request for a match; BattleMatchedNfy has a handler of its own below and
        /// arrives without a request.
        /// </summary>
        public abstract void LobbySvr_OnRecvBattleMatchMakingRes(BattleMatchMakingReq reqPacket, BattleMatchMakingRes? resPacket);
        /// <summary>
        /// Nothing in Process ties this to BattleMatchedNfy, so an implementation has to cope with
        /// either being called first.
        /// </summary>
        public abstract void LobbySvr_OnRecvBattleMatchMakingCancelRes(
            BattleMatchMakingCancelReq reqPacket, BattleMatchMakingCancelRes? resPacket);
        public abstract void LobbySvr_OnRecvBattleMatchedNfy(BattleMatchedNfy nfyPacket);
        public abstract void LobbySvr_OnRecvFriendlyBattleInviteRecvNfy(FriendlyBattleInviteRecvNfy nfyPacket);
        public abstract void LobbySvr_OnRecvFriendlyBattleInviteCancelRecvNfy(FriendlyBattleInviteCancelRecvNfy nfyPacket);
        /// <summary>
        /// A refusal shows up in two places: here as the answer to this client's own refusal, and
        /// in the RecvNfy method below as a notification with no request.
        /// </summary>
        public abstract void LobbySvr_OnRecvFriendlyBattleInviteRefusalRes(
            FriendlyBattleInviteRefusalReq reqPacket, FriendlyBattleInviteRefusalRes? resPacket);
        public abstract void LobbySvr_OnRecvFriendlyBattleInviteRefusalRecvNfy(FriendlyBattleInviteRefusalRecvNfy nfyPacket);
        /// <summary>
        /// The request that was sent comes back as reqPacket, so what the client reported can be
        /// read from it and need not be kept aside.
        /// </summary>
        public abstract void LobbySvr_OnRecvAIBattleEndRes(AIBattleEndReq reqPacket, AIBattleEndRes? resPacket);
        public abstract void LobbySvr_OnRecvTowerBattleEndRes(TowerBattleEndReq reqPacket, TowerBattleEndRes? resPacket);

        public abstract void LobbySvr_OnRecvCardRankUpRes(CardRankUpReq reqPacket, CardRankUpRes? resPacket);
        public abstract void LobbySvr_OnRecvIconEquipRes(IconEquipReq reqPacket, IconEquipRes? resPacket);
        public abstract void LobbySvr_OnRecvPlayerRenameRes(PlayerRenameReq reqPacket, PlayerRenameRes? resPacket);

        public abstract void LobbySvr_OnRecvMailBoxOpenRes(MailBoxOpenReq reqPacket, MailBoxOpenRes? resPacket);
        /// <summary>
        /// Comes unasked, so it may be called while a MailBoxOpenReq is still waiting for its
        /// response.
        /// </summary>
        public abstract void LobbySvr_OnRecvNewMailRecvNfy(NewMailRecvNfy nfyPacket);
        public abstract void LobbySvr_OnRecvMailAttachmentsRecvRes(
            MailAttachmentsRecvReq reqPacket, MailAttachmentsRecvRes? resPacket);

        public abstract void LobbySvr_OnRecvBattlePassRewardRecvRes(
            BattlePassRewardRecvReq reqPacket, BattlePassRewardRecvRes? resPacket);
        public abstract void LobbySvr_OnRecvTrophyRewardRecvRes(TrophyRewardRecvReq reqPacket, TrophyRewardRecvRes? resPacket);
        public abstract void LobbySvr_OnRecvQuestRewardRecvRes(QuestRewardRecvReq reqPacket, QuestRewardRecvRes? resPacket);
        /// <summary>
        /// The route must carry exactly these two types: a QuestRewardRecvRes in place of the
        /// QuestRewardRecvAllRes makes Process throw InvalidCastException.
        /// </summary>
        public abstract void LobbySvr_OnRecvQuestRewardRecvAllRes(
            QuestRewardRecvAllReq reqPacket, QuestRewardRecvAllRes? resPacket);
        public abstract void LobbySvr_OnRecvCareerRewardRecvRes(CareerRewardRecvReq reqPacket, CareerRewardRecvRes? resPacket);
        public abstract void LobbySvr_OnRecvNoviceMissionRewardRecvRes(
            NoviceMissionRewardRecvReq reqPacket, NoviceMissionRewardRecvRes? resPacket);

        /// <summary>
        /// Several requests can be outstanding at once, kept by message id, so use reqPacket, not
        /// the last request sent, to tell which list this answers.
        /// </summary>
        public abstract void LobbySvr_OnRecvPlayerRankingListGetRes(
            PlayerRankingListGetReq reqPacket, PlayerRankingListGetRes? resPacket);
        public abstract void LobbySvr_OnRecvClanRankingListGetRes(
            ClanRankingListGetReq reqPacket, ClanRankingListGetRes? resPacket);
        public abstract void LobbySvr_OnRecvBattleRankingListGetRes(
            BattleRankingListGetReq reqPacket, BattleRankingListGetRes? resPacket);

        public abstract void LobbySvr_OnRecvDailyShopProductListRes(
            DailyShopProductListReq reqPacket, DailyShopProductListRes? resPacket);
        public abstract void LobbySvr_OnRecvShopProductBuyRes(ShopProductBuyReq reqPacket, ShopProductBuyRes? resPacket);
        /// <summary>
        /// A null resPacket leaves the purchase undecided: the server may have handled the request
        /// and only the answer was lost, so null is no proof that nothing was bought.
        /// </summary>
        public abstract void LobbySvr_OnRecvShopIAPProductBuyRes(ShopIAPProductBuyReq reqPacket, ShopIAPProductBuyRes? resPacket);

        public abstract void LobbySvr_OnRecvFriendListRes(FriendListReq reqPacket, FriendListRes? resPacket);
        /// <summary>
        /// The M2PRes methods answer a request of this client, while the P2MNfy methods arrive
        /// unasked with nfyPacket as their only input.
        /// </summary>
        public abstract void LobbySvr_OnRecvFriendAddM2PRes(FriendAddM2PReq reqPacket, FriendAddM2PRes? resPacket);
        public abstract void LobbySvr_OnRecvFriendAddP2MNfy(FriendAddP2MNfy nfyPacket);
        public abstract void LobbySvr_OnRecvFriendCancelM2PRes(FriendCancelM2PReq reqPacket, FriendCancelM2PRes? resPacket);
        public abstract void LobbySvr_OnRecvFriendCancelP2MNfy(FriendCancelP2MNfy nfyPacket);
        public abstract void LobbySvr_OnRecvFriendAddReplyM2PRes(FriendAddReplyM2PReq reqPacket, FriendAddReplyM2PRes? resPacket);
        public abstract void LobbySvr_OnRecvFriendReplyP2MNfy(FriendReplyP2MNfy nfyPacket);
        public abstract void LobbySvr_OnRecvFriendDeleteM2PRes(FriendDeleteM2PReq reqPacket, FriendDeleteM2PRes? resPacket);
        /// <summary>
        /// Despite the M2P in its name this is a notification, so there is no request to match and
        /// no null to handle: Process skips a notification whose message is null.
        /// </summary>
        public abstract void LobbySvr_OnRecvFriendDeleteM2PP2MNfy(FriendDeleteM2PP2MNfy nfyPacket);
        public abstract void LobbySvr_OnRecvPlayerProfileDetailInfoRes(
            PlayerProfileDetailInfoReq reqPacket, PlayerProfileDetailInfoRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinedInfoGetRes(ClanJoinedInfoGetReq reqPacket, ClanJoinedInfoGetRes? resPacket);
        public abstract void LobbySvr_OnRecvClanDetailInfoGetRes(ClanDetailInfoGetReq reqPacket, ClanDetailInfoGetRes? resPacket);
        public abstract void LobbySvr_OnRecvClanNameCheckRes(ClanNameCheckReq reqPacket, ClanNameCheckRes? resPacket);
        public abstract void LobbySvr_OnRecvClanNameSearchRes(ClanNameSearchReq reqPacket, ClanNameSearchRes? resPacket);
        public abstract void LobbySvr_OnRecvClanFilterSearchRes(ClanFilterSearchReq reqPacket, ClanFilterSearchRes? resPacket);
        public abstract void LobbySvr_OnRecvClanCreateRes(ClanCreateReq reqPacket, ClanCreateRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinRes(ClanJoinReq reqPacket, ClanJoinRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingP2CNfy(ClanJoinRequestingP2CNfy nfyPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingCancelM2CRes(
            ClanJoinRequestingCancelM2CReq reqPacket, ClanJoinRequestingCancelM2CRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingInfoListGetM2CRes(
            ClanJoinRequestingInfoListGetM2CReq reqPacket, ClanJoinRequestingInfoListGetM2CRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingListGetP2C2PRes(
            ClanJoinRequestingListGetP2C2PReq reqPacket, ClanJoinRequestingListGetP2C2PRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingReplyP2CRes(
            ClanJoinRequestingReplyP2CReq reqPacket, ClanJoinRequestingReplyP2CRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingReplyM2CNfy(ClanJoinRequestingReplyM2CNfy nfyPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingListGetC2MRes(
            ClanJoinRequestingListGetC2MReq reqPacket, ClanJoinRequestingListGetC2MRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingC2PRes(
            ClanJoinRequestingC2PReq reqPacket, ClanJoinRequestingC2PRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingC2MNfy(ClanJoinRequestingC2MNfy nfyPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingCancelC2PRes(
            ClanJoinRequestingCancelC2PReq reqPacket, ClanJoinRequestingCancelC2PRes? resPacket);
        public abstract void LobbySvr_OnRecvClanJoinRequestingRefuseC2PRes(
            ClanJoinRequestingRefuseC2PReq reqPacket, ClanJoinRequestingRefuseC2PRes? resPacket);
        public abstract void LobbySvr_OnRecvClanLeaveRes(ClanLeaveReq reqPacket, ClanLeaveRes? resPacket);
        public abstract void LobbySvr_OnRecvClanMemberKickoutRes(ClanMemberKickoutReq reqPacket, ClanMemberKickoutRes? resPacket);
        public abstract void LobbySvr_OnRecvClanMemberKickoutC2MNfy(ClanMemberKickoutC2MNfy nfyPacket);
        public abstract void LobbySvr_OnRecvClanReleaseRes(ClanReleaseReq reqPacket, ClanReleaseRes? resPacket);
        /// <summary>
        /// Dispatched separately from LobbySvr_OnRecvClanReleaseRes. Nothing here stops one client
        /// from getting both, so clearing clan state should work when done twice.
        /// </summary>
        public abstract void LobbySvr_OnRecvClanReleaseNfy(ClanReleaseNfy nfyPacket);
        public abstract void LobbySvr_OnRecvClanJoinedInfoEditRes(
            ClanJoinedInfoEditReq reqPacket, ClanJoinedInfoEditRes? resPacket);
        public abstract void LobbySvr_OnRecvClanNoticeChangeNfy(ClanNoticeChangeNfy nfyPacket);
        public abstract void LobbySvr_OnRecvClanMemberTypeChangeRes(
            ClanMemberTypeChangeReq reqPacket, ClanMemberTypeChangeRes? resPacket);
        public abstract void LobbySvr_OnRecvClanMemberBattleRequestRes(
            ClanMemberBattleRequestReq reqPacket, ClanMemberBattleRequestRes? resPacket);
        /// <summary>
        /// The cancel request is what comes as reqPacket; the ClanMemberBattleRequestReq before it
        /// is not passed along.
        /// </summary>
        public abstract void LobbySvr_OnRecvClanMemberBattleRequestCancelRes(
            ClanMemberBattleRequestCancelReq reqPacket, ClanMemberBattleRequestCancelRes? resPacket);
        public abstract void LobbySvr_OnRecvClanMemberBattleEnterRes(
            ClanMemberBattleEnterReq reqPacket, ClanMemberBattleEnterRes? resPacket);
        /// <summary>
        /// Belongs to the lobby's callbacks, whereas ChannelChatNfy goes to a ChatSvr method, so
        /// the two need separate implementations.
        /// </summary>
        public abstract void LobbySvr_OnRecvChatBroadcastNfy(ChatBroadcastNfy nfyPacket);
    }
}
