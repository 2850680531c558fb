/*
 * Covers clan life: founding, searching, joining, roles, leaving, chat and battles between
 * members. Tests usually call Gather to set up a clan whose members have entered its chat, then
 * let one bot act and look both at its reply and at what is pushed to the others. Pushes matter as
 * much as replies here, since several rules say who must hear of an event and who must not. Time
 * limits are passed by moving the server's clock, and the helpers at the end build the requests
 * that recur.
 */
using QarnProto.Chat.Auth;
using QarnProto.Chat.Chat;
using QarnProto.Game.Battle;
using QarnProto.Lobby.Ranking;
using QarnProto.Lobby.Social;
using Tessaroth.Rules.Data;
using static QarnProto.TypesChat.Types;
using static QarnProto.TypesSocial.Types;

namespace Tessaroth.Server.Tests;

public sealed class ClanTests : ServerTest
{
    [Fact]
    public async Task Clans_are_found_by_name_and_filter_and_ranked_by_their_trophies()
    {
        var (ann, bob, seeker) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await seeker.Gets(
            Social.NotEnoughMoney, new ClanCreateReq { CreationInfo = new() { CommonInfo = new() { ClanName = "Poor" } } });
        // Only Owls asks for trophies, so the entry limit and the trophy filter below can tell the
        // two clans apart.
        var (night, owls) = (await ann.FoundClan("Night Owls"), await bob.FoundClan("Owls", minTrophies: 100));
        var trophies = (await PlayAi(bob, WinCode.Win)).DeltaTrophies;

        // The clan is called Owls; a name that differs only in case counts as taken.
        await seeker.Gets(Social.AlreadyExistsClanName, new ClanNameCheckReq { ClanName = "OWLS" });
        await seeker.Gets(Social.NotEnoughLevel, new ClanJoinReq { ClanIdx = owls });
        // An exact name wins over Night Owls, which also contains it, and part of a name is
        // enough. The percent sign finds nothing, so it is treated as text and not as a wildcard.
        Assert.Equal((owls, night, null), (await Search("owls"), await Search("nig"), await Search("%")));
        Assert.Equal([night, owls], await Filter(new() { MinClanIdx = 0 }));
        Assert.Equal([owls], await Filter(new() { MinPlayerTrophies = 100 }));
        Assert.Empty(await Filter(new() { LanguageCode = 10 }));

        var ranking = (await seeker.Call<ClanRankingListGetRes>(new ClanRankingListGetReq())).SuccessUnit.RankingList.Units;
        // Bob's win counts for his clan, which puts Owls ahead although it was founded later. A
        // clan without trophies is still listed, with 0.
        Assert.Equal([(owls, trophies), (night, 0L)], ranking.Select(unit => (unit.ClanIdx, unit.RankScore.Score)));

        async Task<uint?> Search(string name) =>
            (await seeker.Call<ClanNameSearchRes>(new ClanNameSearchReq { ClanName = name })).FoundUnit?.PublicInfo.ClanIdx;

        async Task<IEnumerable<uint>> Filter(ClanSearchFilter filter) =>
            (await seeker.Call<ClanFilterSearchRes>(new ClanFilterSearchReq { Filter = filter }))
                .FoundUnit.PublicInfos.Select(clan => clan.ClanIdx);
    }

    [Fact]
    public async Task A_private_clan_is_joined_by_an_accepted_application_or_by_an_invitation()
    {
        var (master, applicant, invitee) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        var join = new ClanJoinReq { ClanIdx = await master.FoundClan(isPrivate: true) };
        var accept = new ClanJoinRequestingReplyP2CReq { PlayerIdx = applicant.Id, Accept = true };
        // Accepting someone who has not applied is refused, so the same request can only succeed
        // later because of the application.
        await master.Gets(Social.ClanNotJoinRequested, accept);

        // For a private clan the join request succeeds without joining: it files an application
        // and says so through Joined.
        Assert.False((await applicant.Call<ClanJoinRes>(join)).Joined);
        await master.Ok(new ClanJoinRequestingC2PReq { PlayerIdx = invitee.Id });
        Assert.Single(master.Take<ClanJoinRequestingP2CNfy>());
        Assert.Single(await invitee.Sent<ClanJoinRequestingC2MNfy>());
        // The two directions are kept in separate lists: P2C holds who applied to the clan, C2P
        // whom the clan invited.
        var open = await OpenRequests();
        Assert.Equal(
            (applicant.Id, invitee.Id), (open.PlayersForP2C.Single().Id.PlayerIdx, open.PlayersForC2P.Single().Id.PlayerIdx));

        await master.Ok(accept);
        Assert.True((await applicant.Next<ClanJoinRequestingReplyM2CNfy>()).Accept);
        // The very request that only filed an application for the other player joins at once here,
        // because an invitation is open.
        Assert.True((await invitee.Call<ClanJoinRes>(join)).Joined);

        // An empty message means that both the application and the invitation were cleared once
        // they had served.
        Assert.Equal(new(), await OpenRequests());
        await invitee.EnterClanChat();
        // The log is read oldest first and tells the ways in apart: an accepted application
        // appears as ClanAccept, joining by invitation as ClanJoin.
        Assert.Equal(
            [ClanEventLogCode.ClanJoin, ClanEventLogCode.ClanAccept, ClanEventLogCode.ClanJoin],
            (await History(invitee)).Select(message => message.Content.ClanEventLog.EventLogCode));

        async Task<ClanJoinRequestingListGetP2C2PRes.Types.SuccessUnit> OpenRequests() =>
            (await master.Call<ClanJoinRequestingListGetP2C2PRes>(new ClanJoinRequestingListGetP2C2PReq())).SuccessUnit;
    }

    [Fact]
    public async Task Nobody_acts_beyond_their_role_or_outside_their_clan()
    {
        var (master, submaster, staff, member) = (await NewPlayer(), await NewPlayer(), await NewPlayer(), await NewPlayer());
        var rival = await NewPlayer();
        await Gather(master, submaster, staff, member);
        await rival.FoundClan("Rivals");
        // The roles are handed down in steps, which also shows that a submaster may appoint staff.
        await master.Ok(SetRole(submaster, ClanMemberType.Submaster));
        await submaster.Ok(SetRole(staff, ClanMemberType.Staff));
        // Taken before the forbidden requests, to be compared with the state after them.
        var before = await master.EnterClanChat();

        (Bot Actor, Google.Protobuf.IMessage Request)[] forbidden =
        [
            (member, new ClanMemberKickoutReq { PlayerIdx = staff.Id }),
            (member, new ClanJoinRequestingC2PReq { PlayerIdx = rival.Id }),
            (member, new ClanJoinRequestingListGetP2C2PReq()),
            (staff, new ClanMemberKickoutReq { PlayerIdx = submaster.Id }),
            (staff, SetRole(member, ClanMemberType.Staff)),
            (staff, new ClanJoinedInfoEditReq { EditableInfo = new() { Notice = "Mine now" } }),
            (submaster, SetRole(staff, ClanMemberType.Master)),
            (submaster, SetRole(master, ClanMemberType.Member)),
            (submaster, new ClanReleaseReq()),
            (master, new ClanLeaveReq()),
        ];
        // The list goes up the ranks: a member may not manage people, staff may not touch those
        // above them, appoint staff or edit the clan, a submaster may not make or demote a master
        // or release the clan. The master may not simply leave.
        foreach (var (actor, request) in forbidden)
            await actor.Gets(Social.ClanMemberHasNotPermission, request);
        // The rival is master of another clan, so the refusal names the missing membership and not
        // a missing role.
        await rival.Gets(Social.ClanNotMember, new ClanMemberKickoutReq { PlayerIdx = member.Id });
        await rival.Gets(Social.ClanNotMember, SetRole(member, ClanMemberType.Staff));
        // Equal content shows that the refused requests left members and roles as they were.
        Assert.Equal(before, await master.EnterClanChat());

        // Naming a new master hands the clan over: the old one drops to submaster in the same
        // step, so there is one master. The member list starts with the highest roles, so the
        // first two entries show both changes.
        await master.Ok(SetRole(submaster, ClanMemberType.Master));
        var leaders = (await master.EnterClanChat()).Members.Take(2).Select(leader => (leader.Info.Id.PlayerIdx, leader.MemberType));
        Assert.Equal([(submaster.Id, ClanMemberType.Master), (master.Id, ClanMemberType.Submaster)], leaders);
    }

    [Fact]
    public async Task Whoever_leaves_loses_the_chat_and_waits_before_joining_again()
    {
        var (master, expelled, member) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        var join = new ClanJoinReq { ClanIdx = await Gather(master, expelled, member) };

        await master.Ok(new ClanMemberKickoutReq { PlayerIdx = expelled.Id });
        await master.Ok(Say("Good riddance"));
        // The clan still exists and is open, so it is the waiting time after leaving that stops
        // the player.
        await expelled.Gets(Social.NotExpireReJoinableTime, join);
        Assert.Single(expelled.Take<ClanMemberKickoutC2MNfy>());
        Assert.DoesNotContain(expelled.Take<ChannelChatNfy>(), push => push.ChatMsg.SenderIdx == master.Id);

        // The setting is in hours and the clock moves in seconds: 24 hours would be 86,400.
        // Reaching the end of the wait exactly is enough.
        Pass(Data.Settings.Clan.RejoinCooldownHours * 3600);
        await expelled.Ok(join);
        await master.Ok(new ClanReleaseReq());

        Assert.Single(await member.Sent<ClanReleaseNfy>());
        // The master asked for the release and has the reply, so the notice goes to the others
        // only.
        Assert.Empty(await master.Sent<ClanReleaseNfy>());
        Assert.Null((await LogInAgain(member)).Player.SocialSummary.Clan.JoinedInfo);
        // The master has just lost a clan as well, but a clan that is gone is reported before any
        // waiting time.
        await master.Gets(Social.ClanNotExists, join);
    }

    [Fact]
    public async Task The_first_rename_is_free_and_a_new_notice_reaches_the_others()
    {
        var (master, member) = (await NewPlayer(), await NewPlayer());
        await Gather(master, member);
        // Founding the clan changed the master's belongings, so a new login fetches the crystals
        // that the final comparison starts from.
        master = await LogInAgain(master);

        await master.Ok(new ClanJoinedInfoEditReq { EditableInfo = new() { ClanName = "Larks", Notice = "Rise early" } });
        // The second rename is the one that costs. It carries no notice, so the member must still
        // have received exactly one.
        await master.Ok(new ClanJoinedInfoEditReq { EditableInfo = new() { ClanName = "Swifts" } });

        Assert.Equal("Rise early", Assert.Single(await member.Sent<ClanNoticeChangeNfy>()).Notice);
        var after = (await LogInAgain(master)).Player;
        Assert.Equal("Swifts", after.SocialSummary.Clan.JoinedInfo.ClanName);
        // Spans both renames, so a difference of one price proves that the first was free.
        Assert.Equal(Data.Settings.Clan.RenameCrystal, master.Player.Has(ECurrency.crystal) - after.Has(ECurrency.crystal));
    }

    [Fact]
    public async Task Chat_goes_to_the_others_only_and_a_history_of_the_longest_texts_fits_a_packet()
    {
        var (master, member, outsider) = (await NewPlayer(new string('あ', 12)), await NewPlayer(), await NewPlayer());
        await Gather(master, member);
        var token = (await member.Call<ClanJoinedInfoGetRes>(new ClanJoinedInfoGetReq())).SuccessUnit.ChatServerVerifyKeyJwt;
        // The token is genuine but was issued to the member; in the hands of another player it
        // does not open the chat.
        await outsider.Gets(Login.MismatchVerifyKey, new ChatChannelEnterReq { ServerVerifyKeyJwt = token });
        // One character over the limit: 129 are refused, while the loop below sends 128.
        await master.Gets(Social.Invalid, Say(new string('あ', 129)));
        // Keeps the channel of a normal message and swaps the content, so the refusal is about the
        // content: players may not send event log entries themselves.
        await master.Gets(
            Social.Invalid,
            new ChannelChatReq(Say("")) { ChatMsgContent = new() { Type = ChatMsgContentType.Info, ClanEventLog = new() } });

        // Each of these characters takes three bytes in UTF-8, so one text is 384 bytes and 150 of
        // them come to 57,600. This fills the history with the largest messages a player can send.
        for (var i = 0; i < 150; i++)
            await master.Ok(Say(new string('あ', 128)));
        await master.Ok(Say("last"));

        // Joining and other events are pushed through the same message type, so only those with
        // text are counted: 150 + 1.
        Assert.Equal(151, (await member.Sent<ChannelChatNfy>()).Count(push => push.ChatMsg.Content.HasText));
        Assert.DoesNotContain(master.Take<ChannelChatNfy>(), push => push.ChatMsg.Content.HasText);
        // Reading the history is the actual size test, as the reply has to carry it in one packet.
        // The newest message must be among what is returned, at the end.
        Assert.Equal("last", (await History(member))[^1].Content.Text);
    }

    [Fact]
    public async Task A_battle_request_stands_in_the_chat_until_it_lapses_or_is_accepted_and_its_result_is_announced()
    {
        var (master, member) = (await NewPlayer(), await NewPlayer());
        await Gather(master, member);
        var ask = new ClanMemberBattleRequestReq { GameMode = GameMode.Training, CardDeck = Bot.StarterDeck };
        var accept = new ClanMemberBattleEnterReq
        {
            PlayerIdx = master.Id,
            GameMode = GameMode.Training,
            CardDeck = Bot.StarterDeck,
        };

        await master.Ok(ask);
        Assert.Equal(5, (await History(member))[^1].Content.BattleRequest.DeckCardIdxs.Count);
        Assert.Single(member.Take<ChannelChatNfy>(), push => push.ChatMsg.Content.BattleRequest is not null);
        Assert.DoesNotContain(await master.Sent<ChannelChatNfy>(), push => push.ChatMsg.Content.BattleRequest is not null);
        // The request lasts 300 seconds; when they are over, its removal is pushed and accepting
        // it fails.
        Pass(300);
        await master.Next<ChannelChatDeleteNfy>();
        await member.Gets(Social.AlreadyExpiredChatMsg, accept);

        // The lapsed request is of no use any more, so the accepted case starts with a new one.
        await master.Ok(ask);
        await member.Ok(accept);
        await master.EnterMatchedRoom();
        await member.EnterMatchedRoom();
        // Giving up settles the winner without playing: the master wins.
        await member.Ok(new BattleGiveupReq());

        var notice = Assert.Single(await master.Sent<ChannelChatNfy>()).ChatMsg;
        // The result is told from the side of whoever is named as sender, and either player may
        // be. The expected code is therefore worked out from the sender.
        Assert.Equal(
            notice.SenderIdx == master.Id ? WinCode.Win : WinCode.Lose, notice.Content.ClanEventLog.BattleResultContent.WinCode);
        // An accepted request disappears from the history too, so nobody can accept it a second
        // time.
        Assert.DoesNotContain(await History(member), message => message.Content.BattleRequest is not null);
    }

    /// <summary>
    /// Founds a clan and brings the members in one after another. A player has to belong to the
    /// clan before entering its chat, and the master enters first. The clan's id is returned for
    /// tests that join again later.
    /// </summary>
    static async Task<uint> Gather(Bot master, params Bot[] members)
    {
        var clanId = await master.FoundClan();
        await master.EnterClanChat();
        foreach (var member in members)
        {
            await member.Ok(new ClanJoinReq { ClanIdx = clanId });
            await member.EnterClanChat();
        }

        return clanId;
    }

    static ClanMemberTypeChangeReq SetRole(Bot member, ClanMemberType role) => new() { PlayerIdx = member.Id, MemberType = role };

    static ChannelChatReq Say(string text) => new() { ChannelType = ChannelType.Clan, ChatMsgContent = new() { Text = text } };

    /// <summary>
    /// Returns the clan's messages oldest first, so the last element is the newest.
    /// </summary>
    static async Task<IList<ChatMsg>> History(Bot bot) =>
        (await bot.Call<ChatChannelMsgHistoryRes>(new ChatChannelMsgHistoryReq())).SuccessUnit.ClanChatMsgs;
}
