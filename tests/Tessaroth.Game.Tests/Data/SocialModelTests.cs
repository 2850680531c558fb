/*
 * Checks the social models: user records, friends, clans, mail and chat. They are static
 * registries, so the tests fill them through their own Add and Set methods or from protocol
 * messages, and then compare lists, flags and badges. Users are kept one record per id, which lets
 * a test hold a reference and see later updates in it. The flags that announce pending requests or
 * mail are set apart from the lists, and several tests check that both end together.
 */
using QarnProto;
using Tessaroth.Game.Data;
using Tessaroth.Game.Ui;
using Tessaroth.Net;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Game.Tests;

public class SocialModelTests : ModelTest
{
    /// <summary>
    /// Both records start with 10 trophies and receive a profile with 500. The local player keeps
    /// 10, and user 901 takes the 500.
    /// </summary>
    [Theory]
    [InlineData(PlayerId, 10)]
    [InlineData(901, 500)]
    public void A_profile_updates_the_one_record_but_never_the_player_s_own_trophies(long id, int trophies)
    {
        var known = User.AddUser(id, "Old");
        known.trophies = 10;

        var updated = User.AddUser(Profile(id));

        Assert.Same(known, updated);
        // The profile sets a clan name but no other clan field, and the record ends with an empty
        // clan name.
        Assert.Equal(("New", 7, trophies, ""), (known.name, known.avatarId, known.trophies, known.clanName));
    }

    [Fact]
    public void A_player_known_only_from_a_snapshot_keeps_their_looks_and_clan()
    {
        var side = new GamePlayer
        {
            profile = new(902, "Stranger") { avatarId = 4, frameId = 2, clanId = 77, clanName = "Owls", victories = 2, defeats = 1 },
        };

        // The user built from the snapshot must give back an equal profile. Two victories in three
        // battles make 66.7%.
        Assert.Equal(side.profile, side.user.ToProfile());
        Assert.Equal("66.7%", side.user.winRateStr);
    }

    [Fact]
    public void Answering_the_last_friend_request_clears_the_badge()
    {
        Friend.SetFriends(null);
        Friend.SetReqUser2Me(null);
        // Set apart from the list, so removing the last request has to clear this flag too, or the
        // badge would stay.
        Friend.bHasReqUser2Me = true;
        Friend.AddReqUser2Me(Profile(903));

        Friend.RemoveReqUser2Me(903);
        Friend.AddFriend(903);

        Assert.False(Friend.GetFriendBadge());
        // 903 is now a friend and can't be asked again; 904 is a stranger and can.
        Assert.Equal((false, true), (Friend.CanRequestFriend(903), Friend.CanRequestFriend(904)));
        Assert.Equal(1, Career.GetCount(ECareer.addFriend));
    }

    [Fact]
    public void Joining_and_leaving_a_clan_end_the_requests_that_no_longer_apply()
    {
        ClanManager.playerClan = null;
        ClanManager.bHasReqClan2Me = true;
        ClanManager.AddReqClan2Me(78);
        // Adding the local player as a member counts as joining, which ends the player's own
        // requests to clans.
        ClanManager.AddClan(79, "Foxes").AddMember(PlayerContext.player);
        Assert.False(ClanManager.GetBadge());

        ClanManager.bHasReqUser2Clan = true;
        ClanManager.AddReqUser2Clan(User.AddUser(905, "Hopeful"));
        // Leaving ends the requests that other users made to the clan, because the player no
        // longer belongs to it.
        ClanManager.playerClan = null;
        Assert.False(ClanManager.GetBadge());
    }

    [Theory]
    [InlineData(PlayerId, true)]
    [InlineData(907, false)]
    public void Mail_friends_and_requests_last_only_while_the_player_is_the_same(long nextId, bool kept)
    {
        Mail.AddMails([new() { MailIdx = 9 }]);
        Friend.AddFriend(908);
        Friend.AddReqUser2Me(Profile(909));
        ClanManager.AddReqClan2Me(80);

        // Assigning a player with the same id keeps the lists; a different id empties all four.
        PlayerContext.player = User.AddUser(nextId, "Next");

        bool[] left =
        [
            Mail.GetMail(9) != null, Friend.friendList.Contains(908),
            Friend.reqUser2Me.Contains(909), ClanManager.reqClan2Me.Contains(80),
        ];
        Assert.All(left, isLeft => Assert.Equal(kept, isLeft));
    }

    [Fact]
    public void Members_sort_by_role_then_by_activity_with_the_player_first_among_equals()
    {
        ServerTimeIs("2031-03-01T08:00:00");
        var yesterday = QarnDateTime.NowSecTime - QarnDateTime.DayInSec;
        PlayerContext.player.clanMemberType = EClanMemberType.member;
        // Role comes first, so the master leads though offline since yesterday. Within a role
        // those online come first, and the player precedes an equal member. Users without a logout
        // time count as online.
        User[] expected =
        [
            new() { clanMemberType = EClanMemberType.master, lastLogOutST = yesterday },
            new() { clanMemberType = EClanMemberType.staff },
            PlayerContext.player,
            new() { clanMemberType = EClanMemberType.member },
            new() { clanMemberType = EClanMemberType.member, lastLogOutST = yesterday },
        ];
        var clan = new Clan { memberCount_base = 30 };

        // Fed in reverse, so the right order can't come from the input. The five members listed
        // replace the base count of 30, and the two with yesterday's logout leave three online.
        clan.AddMemberList([.. Enumerable.Reverse(expected)]);

        Assert.Equal(expected, clan.memberList);
        Assert.Equal((5, 3), (clan.memberCount, clan.GetOnlineMemberCount()));
    }

    [Fact]
    public void An_ended_battle_request_leaves_the_chat_and_only_the_oldest_is_told()
    {
        var sender = User.AddUser(906, "Keen");
        ChatMsg first = new(), second = new(), greeting = new();
        // Of these ids 4000 and -1 are dropped and the list stops at five cards, giving 0, 2, 4,
        // 5, 6 and leaving out 7.
        first.initRB(sender, [0, 4000, 2, -1, 4, 5, 6, 7], EGame.Coop);
        second.initRB(sender, [0, 1, 2, 3, 4], EGame.Training);
        greeting.initText(sender, "Anyone?");
        List<ChatMsg> told = [];
        ChatManager.chatMsgs.Clear();
        foreach (var chat in new[] { first, greeting, second })
        {
            chat.OnDeleteBattleRequest += _ => told.Add(chat);
            ChatManager.OnReceiveChat(chat);
        }

        // Removes both requests of this sender and leaves the greeting, but raises the event on
        // the first request alone.
        ChatManager.OnRequestBattleEnd(sender.id);

        Assert.Equal([0, 2, 4, 5, 6], first.rb!.cardId);
        Assert.Equal([first], told);
        Assert.Equal([greeting], ChatManager.chatMsgs);
    }

    [Fact]
    public void A_posted_battle_result_keeps_both_card_lists_as_the_record_holds_them()
    {
        // Unlike a battle request, a result keeps the id 4000 and a sixth card.
        uint[] mine = [3, 4000, 7], theirs = [0, 1, 2, 3, 4, 5];
        var result = new TypesChat.Types.ChatMsgContent.Types.ClanEventLog.Types.BattleResultContent
        {
            OpponentPlayer = new() { MemberIdx = 907, MemberName = "Rook" },
            PlayerCards = { mine.Select(id => new TypesCard.Types.CardIdxAndRank { CardIdx = id, Rank = 2 }) },
            OpponentCards = { theirs.Select(id => new TypesCard.Types.CardIdxAndRank { CardIdx = id, Rank = 2 }) },
        };
        var wire = new TypesChat.Types.ChatMsg
        {
            SenderIdx = 906,
            SenderName = "Keen",
            Content = new()
            {
                Type = TypesChat.Types.ChatMsgContentType.Info,
                ClanEventLog = new() { EventLogCode = TypesChat.Types.ClanEventLogCode.BattleResult, BattleResultContent = result },
            },
        };

        var posted = Session.ChatReader.Read(wire)!.br!;

        Assert.Equal([3, 4000, 7], posted.deck1);
        Assert.Equal([0, 1, 2, 3, 4, 5], posted.deck2);
    }

    [Fact]
    public void The_mail_badge_lasts_until_the_last_mail_is_taken()
    {
        Mail.ClearList();
        Mail.bHasMail = true;
        // The second mail has no text, so the list must accept one without it.
        Mail.AddMails([new() { MailIdx = 1, Text = new() { Str = new() { StrEng = "Hello" } } }, new() { MailIdx = 2 }]);
        Assert.Equal("Hello", Mail.GetMail(1)?.Text);

        // Removal shifts the list, so index 0 names the first mail here and the second one below.
        Mail.RemoveMail(Mail.list[0]);
        Assert.True(Mail.GetBadge());

        // Emptied so that the assertion sees just the badge raised by the last removal.
        Badges.Clear();
        Mail.RemoveMail(Mail.list[0]);
        Assert.False(Mail.GetBadge());
        Assert.Equal([EBadge.Mail], Badges);
    }

    static TypesPlayerProfile.Types.Info Profile(long id) => new()
    {
        Id = new() { PlayerIdx = id },
        Name = "New",
        Icon = new() { AvatarIdx = 7 },
        Score = new() { Trophies = 500 },
        ClanName = "Other",
    };
}
