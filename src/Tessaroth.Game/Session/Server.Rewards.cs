/*
 * Claims rewards from trophies, the battle pass, quests, careers, novice missions and mail. Single
 * claims outside the mail share one result shape, a code with an item list: Claim queues the
 * request and the answer's handler ends it. Claiming quests in bulk has its own result, which also
 * names the quests, and mail answers go to the caller as received. Whoever changes the result type
 * of a request must change its handler too, since EndRequest casts the waiting entry to the type
 * it is given.
 */
using Google.Protobuf;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Quest;
using static QarnProto.TypesQuest.Types;
using static QarnProto.TypesShop.Types;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    public Task<CSResult<List<Item>>> ReceiveTrophyReward(int rewardIdx) => Claim(new TrophyRewardRecvReq { RewardIdx = rewardIdx });

    public Task<CSResult<List<Item>>> BattlePassReceiveItem(int level, bool bPremium) => Claim(new BattlePassRewardRecvReq
    {
        Level = (uint)level,
        PassType = bPremium ? BattlePassType.Premium : BattlePassType.Free,
    });

    public Task<CSResult<List<Item>>> QuestReceiveReward(uint questIdx) => Claim(new QuestRewardRecvReq { QuestIdx = questIdx });

    public Task<CSQuestRecvAll> QuestReceiveAllReward(QuestType questType) =>
        Request<CSQuestRecvAll>(new QuestRewardRecvAllReq { QuestType = questType });

    public Task<CSResult<List<Item>>> CareerReceiveReward(int careerId) =>
        Claim(new CareerRewardRecvReq { CareerCode = (CareerCode)careerId });

    public Task<CSResult<List<Item>>> NoviceMissionReceiveReward(uint missionIdx) =>
        Claim(new NoviceMissionRewardRecvReq { MissionIdx = missionIdx });

    public Task<MailBoxOpenRes?> LobbySvr_MailBoxOpen() => Request<MailBoxOpenRes?>(new MailBoxOpenReq());

    public Task<MailAttachmentsRecvRes?> LobbySvr_MailAttachmentRecv(uint MailIdx) =>
        Request<MailAttachmentsRecvRes?>(new MailAttachmentsRecvReq { MailIdx = MailIdx });

    public override void LobbySvr_OnRecvTrophyRewardRecvRes(TrophyRewardRecvReq req, TrophyRewardRecvRes? res) =>
        EndClaim(req, res?.ResultCode, res?.DropResult);

    /// <summary>
    /// Reads the drop as a purchase does, so a success that dropped nothing gives an empty list
    /// here, where EndClaim gives null.
    /// </summary>
    public override void LobbySvr_OnRecvBattlePassRewardRecvRes(BattlePassRewardRecvReq req, BattlePassRewardRecvRes? res) =>
        EndRequest(req, res?.ResultCode, () => OnShopProductBuyRes(res?.ResultCode, res?.DropResult));

    public override void LobbySvr_OnRecvQuestRewardRecvRes(QuestRewardRecvReq req, QuestRewardRecvRes? res) =>
        EndClaim(req, res?.ResultCode, res?.DropResult);

    public override void LobbySvr_OnRecvQuestRewardRecvAllRes(QuestRewardRecvAllReq req, QuestRewardRecvAllRes? res)
    {
        var result = new CSQuestRecvAll { resultCode = res?.ResultCode };
        // The presence of SuccessUnit decides, not the code. Without it both lists stay empty;
        // with it items becomes null when nothing dropped, so a reader has to allow for null even
        // after a success.
        if (res?.SuccessUnit is { } success)
        {
            result.items = MakeItemsFromDropResult(success.DropResult);
            result.ids.AddRange(success.QuestIdxs.Select(id => (int)id));
        }
        EndRequest(req, result);
    }

    public override void LobbySvr_OnRecvCareerRewardRecvRes(CareerRewardRecvReq req, CareerRewardRecvRes? res) =>
        EndClaim(req, res?.ResultCode, res?.DropResult);

    public override void LobbySvr_OnRecvNoviceMissionRewardRecvRes(
        NoviceMissionRewardRecvReq req, NoviceMissionRewardRecvRes? res) =>
        EndClaim(req, res?.ResultCode, res?.DropResult);

    public override void LobbySvr_OnRecvMailBoxOpenRes(MailBoxOpenReq req, MailBoxOpenRes? res) => EndRequest(req, res);

    public override void LobbySvr_OnRecvMailAttachmentsRecvRes(MailAttachmentsRecvReq req, MailAttachmentsRecvRes? res) =>
        EndRequest(req, res);

    /// <summary>
    /// A push, not an answer, so there is no waiting request to end.
    /// </summary>
    public override void LobbySvr_OnRecvNewMailRecvNfy(NewMailRecvNfy nfy) => Mail.bHasMail = true;

    Task<CSResult<List<Item>>> Claim(IMessage req) => Request<CSResult<List<Item>>>(req);

    /// <summary>
    /// A null list means either a failure or a success that dropped nothing; only the code tells
    /// them apart.
    /// </summary>
    void EndClaim(IMessage req, uint? code, DropResult? dropResult) =>
        EndRequest(req, code, () => MakeItemsFromDropResult(dropResult));
}
