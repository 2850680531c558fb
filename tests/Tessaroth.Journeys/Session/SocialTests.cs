/*
 * Plays friendships, clans, invitations and chat against the server, mostly with two games at
 * once. In the two-player tests the scripts of alice and bob run side by side and keep in step
 * through notes, which may carry a tag or an id, and through waits until the model shows what the
 * other has done. Moving a note or a wait can therefore stall the other script or let it run
 * ahead. AssertServerAgrees logs in anew and compares the model. The last two tests need one
 * player, and hand messages straight to the game's handlers.
 */
using System.Globalization;
using QarnProto.Chat.Chat;
using static Tessaroth.Journeys.SessionSteps;
using ContentType = QarnProto.TypesChat.Types.ChatMsgContentType;

namespace Tessaroth.Journeys;

public sealed class SocialTests() : Journey(aiMatchDelay: 600)
{
    [Fact]
    public Task Friends_are_made_by_tag_and_an_invitation_is_refused_and_withdrawn() => world.PlayTogether(
        static alice =>
        {
            alice.StartLoggedIn();
            // Typed in small letters on a phone set to Turkish, whose capital of "i" is not "I".
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
            // Made before the first request, as it hears only what is sent after it has been
            // installed as the logger.
            var sent = new SentMessages();
            var tag = alice.WaitForNote("tag");
            // The extra letter makes a tag that finds nobody, and puts an "i" into the text
            // whatever the real tag holds.
            Assert.Null(alice.Finish(Comm.FriendSendReqMe2User($"i{tag.ToLowerInvariant()}")));
            var bob = alice.Finish(Comm.FriendSendReqMe2User(tag.ToLowerInvariant()))!;
            // For a tag ABC the inputs are "iabc" and "abc", and the messages must carry "IABC"
            // and "ABC"; capitals made by the Turkish rules would give "İABC".
            Assert.Equal([$"I{tag}", tag], sent.FriendTags);
            // Becomes true only after bob accepts; the new friend and the end of the request are
            // both awaited, as they need not show at the same moment.
            alice.WaitUntil(() => Friend.friendList.Contains(bob.id) && Friend.reqMe2User.Count == 0);
            alice.Succeed(Comm.GetUserInfo(bob.id));
            // The expected damage is this player's own, so the check relies on both players
            // standing alike in their cards.
            Assert.Equal((true, CardManager.GetCriticalDmg()), (bob.isStatsLoaded, bob.criticalDamage));

            var refusals = 0;
            // Subscribed before the invitation goes out, so that a quick refusal is not missed.
            PlayerContext.onFriendBattleReqDeclined += () => refusals++;
            alice.Succeed(Comm.BattleMatchStart(EGame.Training, StarterDeck, bob.id));
            alice.WaitUntil(() => refusals == 1);

            // The refusal can arrive here while bob's reply is still finishing; his note tells
            // that he is done and ready for the next invitation.
            alice.WaitForNote("refused");
            alice.Succeed(Comm.BattleMatchStart(EGame.Coop, StarterDeck, bob.id));
            // Cancelling sooner could take the invitation away before bob's script has looked at
            // it.
            alice.WaitForNote("invited again");
            alice.Succeed(Comm.BattleMatchCancel());
            alice.AssertServerAgrees();
            // Comes after the comparison and ends bob's script, whose last wait needs an empty
            // friend list.
            alice.Succeed(Comm.FriendDelete(bob.id));
        },
        static bob =>
        {
            bob.StartLoggedIn();
            // Outside the lobby an invitation waits in the model, with no popup to take it.
            Scenes.Load(SceneNames.GameNormal);
            bob.WaitForScene(SceneNames.GameNormal);
            // The tag lets alice begin, so it is written only once the scene has changed.
            bob.Notes.Write("tag", PlayerContext.player.playerTag);
            bob.WaitUntil(() => Friend.reqUser2Me.Count == 1);
            var alice = Friend.reqUser2Me[0];
            bob.Succeed(Comm.FriendReplyReqUser2Me(alice, accept: true));
            bob.Succeed(Comm.GetFriendList());
            Assert.Equal([alice], Friend.friendList);

            bob.WaitUntil(() => PlayerContext.friendBattle?.game == EGame.Training);
            bob.Succeed(Comm.ReqFriendBattleReqReply(EGame.Training, null, alice, accept: false));
            bob.Notes.Write("refused");
            bob.WaitUntil(() => PlayerContext.friendBattle?.game == EGame.Coop);
            Assert.Equal(StarterDeck, PlayerContext.friendBattle?.gamePlayer.deck);
            bob.Notes.Write("invited again");
            // Keeps this game running until both the cancelled invitation and the deleted
            // friendship have reached it.
            bob.WaitUntil(() => PlayerContext.friendBattle is null && Friend.friendList.Count == 0);
        });

    [Fact]
    public Task A_clan_is_founded_joined_chatted_in_handed_over_and_left() => world.PlayTogether(
        static alice =>
        {
            alice.StartLoggedIn();
            alice.GetRich();
            Assert.NotNull(alice.Finish(Comm.ClanCreate("Owls", "Hoot", 3, 0, SystemLanguage.English, bPrivate: false))?.resultClass);
            // Two fetches overlap on purpose: together they must still end with the channel
            // entered.
            alice.Await(Task.WhenAll(Comm.GetClanJoinedInfo(), Comm.GetClanJoinedInfo()));
            Assert.Equal(EClanDataFetched.ChannelEntered, Clan.fetched);
            // Saved twice, so the later name has to win; bob looks for "Night Owls". The clan is
            // private from here on, which turns his join into a request.
            foreach (var name in new[] { "Barn Owls", "Night Owls" })
                alice.Succeed(Comm.ClanSaveSetting(name, "Hoot", 0, 0, SystemLanguage.English, bPrivate: true));
            alice.AssertServerAgrees();
            // The comparison has logged in anew, so the clan is fetched again to enter the channel
            // in which bob's message is awaited.
            alice.Await(Comm.GetClanJoinedInfo());
            alice.Notes.Write("founded");

            alice.WaitUntil(() => ClanManager.reqUser2Clan.Count == 1);
            alice.Succeed(Comm.ClanSetJoinRequestingP2CList());
            var bob = User.GetUser(Assert.Single(ClanManager.reqUser2Clan))!;
            alice.Succeed(Comm.ClanReplyUser2Clan(bob, accept: true));
            // Holds the notice back until the greeting has come through; bob in turn waits for the
            // notice before he goes on.
            alice.WaitUntil(() => ChatManager.chatMsgs.Exists(msg => msg.from == bob && msg.text == "Hello"));
            alice.Succeed(Comm.ClanSetNotice("Welcome"));
            // Hands the lead to bob, who can then change alice's role, expel her and disband the
            // clan.
            alice.Succeed(Comm.ClanUserSetRole(bob, EClanMemberType.master));
            alice.AssertServerAgrees();
            alice.Notes.Write("handed over");

            // Set off by bob's kick, not by a call in this script.
            alice.WaitUntil(() => ClanManager.playerClan is null);
            // Calls the handler when there is no clan left to put the notice on; it must not
            // throw, and the comparison below must still hold.
            Comm.nfyClanNoticeChanged("A notice that crossed the expulsion");
            Assert.True(ClanManager.stRejoinable > QarnDateTime.NowSecTime);
            alice.AssertServerAgrees();
        },
        static bob =>
        {
            bob.StartLoggedIn();
            bob.WaitForNote("founded");
            // Assert.Single needs this to be the one clan that the server recommends.
            Assert.Equal("Night Owls", Assert.Single(bob.Finish(Comm.ClanGetRecommend(new()))!).name);
            var clan = Assert.Single(bob.Finish(Comm.ClanSearch("Night Owls"))!);
            var alice = Assert.Single(bob.Finish(Comm.ClanGetMemberList(clan)));
            bob.Succeed(Comm.ClanJoin(clan));
            // The join only leaves a request; membership shows here after alice has accepted it
            // and the channel has been entered.
            bob.WaitUntil(() => Clan.fetched == EClanDataFetched.ChannelEntered && ClanManager.reqMe2Clan.Count == 0);

            bob.Succeed(Comm.GetChatChannelMsgHistory());
            Assert.Contains(ChatManager.chatMsgs, msg => msg.MsgType == EChatMsg.info);
            var hello = new ChatMsg();
            hello.initText(PlayerContext.player, "Hello");
            bob.Succeed(Comm.ChatSend(hello));
            bob.WaitUntil(() => ClanManager.playerClan?.notice == "Welcome");

            bob.WaitForNote("handed over");
            bob.Await(Comm.GetClanJoinedInfo());
            // The order counts: the new master stands before alice, who founded the clan.
            Assert.Equal([PlayerContext.player, alice], ClanManager.playerClan?.memberList);
            Assert.Equal(clan.id, Assert.Single(bob.Finish(Comm.GetClanLeaderboard())!).id);
            Assert.NotNull(bob.Finish(Comm.GetLeaderboard(ELeaderboard.Trophy)));
            Assert.Empty(bob.Finish(Comm.GetWaveLeaderboard())!);
            bob.Succeed(Comm.ClanUserSetRole(alice, EClanMemberType.staff));
            bob.Succeed(Comm.ClanUserSetRole(alice, EClanMemberType.member));
            bob.Succeed(Comm.ClanUserKick(alice));
            bob.Succeed(Comm.ClanDisband());
            // The clan has been disbanded, so the join must return false; Succeed would fail on
            // that.
            Assert.False(bob.Finish(Comm.ClanJoin(clan)));
            bob.AssertServerAgrees();
        });

    [Fact]
    public Task An_invitation_is_declined_then_accepted_and_leads_to_a_battle_from_the_chat() => world.PlayTogether(
        static alice =>
        {
            alice.StartLoggedIn();
            alice.GetRich();
            alice.Finish(Comm.ClanCreate("Foxes", "", 0, 0, SystemLanguage.Japanese, bPrivate: true));
            alice.Await(Comm.GetClanJoinedInfo());
            // Bob is entered by the id from his note, since the invitation takes a user and this
            // game has not met him yet.
            var bob = User.AddUser(long.Parse(alice.WaitForNote("id")), "Bob");
            alice.Succeed(Comm.ClanReqClan2User(bob));
            alice.WaitForNote("declined");
            alice.Succeed(Comm.ClanReqClan2User(bob));

            // Messages without a battle request have a null rb and simply do not match.
            alice.WaitUntil(() => ChatManager.chatMsgs.Exists(msg => msg.rb?.battleType == EGame.Coop));
            alice.Succeed(Comm.ChatJoinBattle(EGame.Coop, StarterDeck, bob.id));
            alice.WaitForScene(SceneNames.GameCoop);
            // Once the battle has been taken up, its request must vanish from the chat.
            alice.WaitUntil(() => !ChatManager.chatMsgs.Exists(msg => msg.rb is not null));
        },
        static bob =>
        {
            bob.StartLoggedIn();
            bob.Notes.Write("id", PlayerContext.player.id);
            bob.WaitUntil(() => ClanManager.reqClan2Me.Count == 1);
            bob.Succeed(Comm.ClanSetJoinRequestingListGetC2M());
            var clan = ClanManager.GetClan(Assert.Single(ClanManager.reqClan2Me))!;
            bob.Succeed(Comm.ClanReplyClan2Me(clan, accept: false));
            bob.Notes.Write("declined");
            // A count of 1 means the second invitation only because the refusal has already
            // removed the first.
            bob.WaitUntil(() => ClanManager.reqClan2Me.Count == 1);
            bob.Succeed(Comm.ClanReplyClan2Me(clan, accept: true));
            bob.AssertServerAgrees();

            // Fetches the clan again after the new login, before the chat is used.
            bob.Await(Comm.GetClanJoinedInfo());
            bob.Succeed(Comm.ChatRequestBattle(new(StarterDeck, EGame.Coop)));
            bob.WaitForScene(SceneNames.GameCoop);
        });

    [Fact]
    public Task Requests_can_be_withdrawn_and_an_invited_player_joins_a_private_clan_at_once() => world.PlayTogether(
        static alice =>
        {
            alice.StartLoggedIn();
            alice.GetRich();
            alice.Finish(Comm.ClanCreate("Bats", "", 0, 0, SystemLanguage.English, bPrivate: true));
            alice.Notes.Write("founded", PlayerContext.player.id);
            // The note does two things: it brings bob's id, and it tells that his requests have
            // been made and withdrawn, so the lists checked below must be empty.
            var bob = User.AddUser(long.Parse(alice.WaitForNote("withdrawn")), "Bob");
            // Asks the server for the list first, so that an empty one reflects what the server
            // holds.
            alice.Succeed(Comm.ClanSetJoinRequestingP2CList());
            Assert.Empty(ClanManager.reqUser2Clan);
            Assert.Empty(Friend.reqUser2Me);

            alice.Succeed(Comm.ClanReqClan2User(bob));
            alice.Succeed(Comm.ClanWithrawClan2User(bob));
            Assert.Empty(ClanManager.reqClan2User);
            // Invites once more after the withdrawal, so one invitation is open when bob is told.
            alice.Succeed(Comm.ClanReqClan2User(bob));
            alice.Notes.Write("invited");
        },
        static bob =>
        {
            bob.StartLoggedIn();
            var alice = long.Parse(bob.WaitForNote("founded"));
            Assert.NotNull(bob.Finish(Comm.FriendSendReqMe2User(alice)));
            bob.Succeed(Comm.FriendCancelReqMe2User(alice));
            var clan = Assert.Single(bob.Finish(Comm.ClanSearch("Bats"))!);
            // Without an invitation, joining the private clan leaves a request, which the next
            // call withdraws.
            bob.Succeed(Comm.ClanJoin(clan));
            bob.Succeed(Comm.ClanJoinWithraw(clan));
            Assert.Equal((0, 0), (Friend.reqMe2User.Count, ClanManager.reqMe2Clan.Count));
            bob.Notes.Write("withdrawn", PlayerContext.player.id);

            bob.WaitForNote("invited");
            bob.Succeed(Comm.ClanSetJoinRequestingListGetC2M());
            // The same call as before now finds an open invitation, so the clan is set as soon as
            // it returns, with no wait for alice.
            bob.Succeed(Comm.ClanJoin(clan));
            Assert.Equal(clan.id, ClanManager.playerClan?.id);
            bob.AssertServerAgrees();
        });

    [Fact]
    public Task An_acceptance_whose_clan_cannot_be_fetched_joins_nothing() => world.Play(static player =>
    {
        player.StartLoggedIn();
        var before = ModelDump.Take();
        // Reports an acceptance by clan 7, though no clan has been founded in this test, so
        // fetching it fails and a dialog comes up.
        Comm.NfyClanResMe2Clan(7, Accept: true);
        // There is no task to hand to Finish here, so the dialog is awaited and closed by hand and
        // its text does not get into Dialogs.
        player.WaitFor<uOKCancelDialog>().Close();
        player.WaitUntilGone<uOKCancelDialog>();
        ModelDump.AssertSameAs(before);
    });

    [Fact]
    public Task Chat_messages_that_cannot_be_shown_are_skipped() => world.Play(static player =>
    {
        player.StartLoggedIn();
        // The request with six cards must be dropped and the one with five kept: of the four
        // messages pushed in this test, it alone is left in the chat.
        foreach (var cards in new uint[][] { [1, 2, 3, 4, 5, 6], [5, 6, 7, 8, 9] })
            Push(new() { Type = ContentType.BattleRequest, BattleRequest = new() { DeckCardIdxs = { cards } } });
        Push(new() { Type = (ContentType)9 });
        // The type says info, but no info content is set.
        Push(new() { Type = ContentType.Info });
        Assert.Equal([5, 6, 7, 8, 9], Assert.Single(ChatManager.chatMsgs).rb!.cardId);

        // Feeds the message to the handler as if it had come from the server, so the content can
        // be one that no real player would send.
        static void Push(QarnProto.TypesChat.Types.ChatMsgContent content) =>
            Session.ChatSvr_OnRecvChannelChatNfy(new ChannelChatNfy { ChatMsg = new() { SenderIdx = 77, Content = content } });
    });
}
