/*
 * Runs the player's own clan over the lobby connection: founding, reading, editing, leaving and
 * disbanding it, and managing its members. Each method sends one request, and the OnRecv method
 * for its answer completes the waiting task. Creating and reading a clan complete with a Clan,
 * built by FoundClan or LoadJoinedClan, which also update the player's clan state; the others
 * complete with a result code. Notices that the server sends unasked go to Comm.
 */
using QarnProto.Lobby.Social;
using static QarnProto.TypesSocial.Types;

namespace Tessaroth.Game.Session;

// The player's own clan.
public sealed partial class Server
{
    public Task<CSResult<Clan>> ClanCreate(
        string name, string desc, int embemId, int minTrophy, SystemLanguage language, bool bPrivate)
    {
        // The texts and settings sent here are used again when the answer arrives, since FoundClan
        // builds the clan from the request.
        var common = new ClanCommonInfo
        {
            ClanName = name,
            JoinType = JoinTypeOf(bPrivate),
            MinPlayerTrophies = (uint)minTrophy,
            LanguageCode = (uint)language,
            EmblemIdx = (uint)embemId,
        };
        return Request<CSResult<Clan>>(new ClanCreateReq { CreationInfo = new() { CommonInfo = common, Introduction = desc } });
    }

    public Task<CSResult<Clan>> GetClanJoinedInfo() => Request<CSResult<Clan>>(new ClanJoinedInfoGetReq());

    /// <summary>
    /// Sets the notice alone, so that the edit does not name any other setting.
    /// </summary>
    public Task<uint?> ClanSetNotice(string str) => Request(new ClanJoinedInfoEditReq { EditableInfo = new() { Notice = str } });

    /// <summary>Sends only the settings that differ from <paramref name="clan"/>, which it leaves unchanged.</summary>
    public Task<uint?> ClanSetJoinedInfo(
        Clan clan, string name, string desc, int embemId, int minTrophy, SystemLanguage language, bool bPrivate)
    {
        // Starts empty and gains a field for each difference: raising the minimum from 100 to 200
        // trophies sends just that 200. When nothing differs, an empty edit is still sent and its
        // answer awaited.
        var changes = new ClanEditableInfo();
        if (embemId != clan.emblemId)
            changes.EmblemIdx = (uint)embemId;
        if (language != clan.language)
            changes.LanguageCode = (uint)language;
        if (desc != clan.desc)
            changes.Introduction = desc;
        if (minTrophy != clan.minTrophy)
            changes.MinPlayerTrophies = (uint)minTrophy;
        // The edit message holds the join type as a plain number, unlike the creation message,
        // hence the extra cast.
        if (bPrivate != clan.bPrivate)
            changes.JoinType = (uint)JoinTypeOf(bPrivate);
        if (name != clan.name)
            changes.ClanName = name;
        return Request(new ClanJoinedInfoEditReq { EditableInfo = changes });
    }

    public Task<uint?> ClanLeave() => Request(new ClanLeaveReq());

    public Task<uint?> ClanUserKick(User user) => Request(new ClanMemberKickoutReq { PlayerIdx = user.id });

    /// <summary>
    /// The role is cast by number, so EClanMemberType must keep the values of the protocol's
    /// ClanMemberType.
    /// </summary>
    public Task<uint?> ClanUserSetRole(User user, EClanMemberType type) =>
        Request(new ClanMemberTypeChangeReq { PlayerIdx = user.id, MemberType = (ClanMemberType)type });

    public Task<uint?> ClanRelease() => Request(new ClanReleaseReq());

    /// <summary>
    /// The answer supplies the new id and the request supplies the rest. An answer without a
    /// success part gives a null clan beside the result code.
    /// </summary>
    public override void LobbySvr_OnRecvClanCreateRes(ClanCreateReq req, ClanCreateRes? res) =>
        EndRequest(req, res?.ResultCode, () =>
            res?.SuccessUnit is { } success ? FoundClan(success.ClanIdx, req.CreationInfo) : null);

    public override void LobbySvr_OnRecvClanJoinedInfoGetRes(ClanJoinedInfoGetReq req, ClanJoinedInfoGetRes? res) =>
        EndRequest(req, res?.ResultCode, () =>
            res?.SuccessUnit is { } success ? LoadJoinedClan(success) : null);

    public override void LobbySvr_OnRecvClanJoinedInfoEditRes(ClanJoinedInfoEditReq req, ClanJoinedInfoEditRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanLeaveRes(ClanLeaveReq req, ClanLeaveRes? res)
    {
        // Forgotten before EndRequest, whose waiting flow may go straight on to another clan. If
        // the old id stayed, joining the same clan again would look as if its channel were already
        // entered.
        if (res?.ResultCode == Total.OK)
            logginedChatChannelIdx_ = 0;
        EndRequest(req, res?.ResultCode);
    }

    public override void LobbySvr_OnRecvClanMemberKickoutRes(ClanMemberKickoutReq req, ClanMemberKickoutRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanMemberTypeChangeRes(ClanMemberTypeChangeReq req, ClanMemberTypeChangeRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanReleaseRes(ClanReleaseReq req, ClanReleaseRes? res) => EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanNoticeChangeNfy(ClanNoticeChangeNfy nfy) => Comm.nfyClanNoticeChanged(nfy.Notice);

    /// <summary>
    /// Comes unasked when a manager removes the player. The channel is forgotten first, for the
    /// same reason as on leaving, and then the game is told.
    /// </summary>
    public override void LobbySvr_OnRecvClanMemberKickoutC2MNfy(ClanMemberKickoutC2MNfy nfy)
    {
        logginedChatChannelIdx_ = 0;
        Comm.NfyClanKicked();
    }

    public override void LobbySvr_OnRecvClanReleaseNfy(ClanReleaseNfy nfy) => Comm.NfyClanDisband();

    /// <summary>
    /// A private clan has its managers accept each applicant; a public one lets them in at once.
    /// </summary>
    static ClanJoinType JoinTypeOf(bool bPrivate) => bPrivate ? ClanJoinType.ManualAccept : ClanJoinType.AutoAccept;

    /// <summary>
    /// Builds the new clan around its founder, who is the one member, so the clan's total trophies
    /// are the founder's own and the count is 1.
    /// </summary>
    static Clan FoundClan(uint id, ClanCreationInfo info)
    {
        var clan = MakeClan(id, info.CommonInfo, info.Introduction, PlayerContext.player.trophies);
        clan.memberCount_base = 1;
        // The role is set before AddMember, which makes this the player's clan, so the player is
        // already its master by then.
        PlayerContext.player.clanMemberType = EClanMemberType.master;
        clan.AddMember(PlayerContext.player);
        return clan;
    }

    /// <summary>
    /// Builds the clan from the server's full data and stores two values that live outside it: how
    /// often it can still be renamed, and the key for the chat server.
    /// </summary>
    static Clan LoadJoinedClan(ClanJoinedInfoGetRes.Types.SuccessUnit success)
    {
        var info = success.ClanJoinInfo;
        var clan = MakeClan(info.ClanIdx, info.CommonInfo, info.Introduction, info.SumTrophies);
        // The count comes from the list itself, so it matches the members added below.
        clan.memberCount_base = info.Members.Count;
        clan.notice = info.Notice;
        ClanManager.renamableCount = info.RenamableCount;
        // Adding the player's own entry makes this the player's clan.
        foreach (var member in info.Members)
            clan.AddMember(RegisterMember(member));
        // Sorted once, after the whole list has been added.
        clan.SortClanMembers();
        // Each read of the clan replaces the stored key with the one just received.
        uChat.VerifyKey = success.ChatServerVerifyKeyJwt;
        return clan;
    }
}
