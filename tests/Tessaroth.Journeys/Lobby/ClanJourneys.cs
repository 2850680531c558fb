/*
 * Plays the clan tab in real games against the test's own server, from founding, joining and
 * promoting to chat, search and member lists. Each fact hands static scripts to the world, which
 * runs every script in its own process, so the game's static state starts fresh and two players
 * can share nothing but notes. A script writes a note when it has done or seen something, and the
 * other waits for it before the next act, so the notes set the order of a two-player test. Steps
 * that several facts need, such as founding a clan or opening the chat, come from ClanSteps.
 */
using static Tessaroth.Game.Data.EClanMemberType;
using static Tessaroth.Journeys.ClanSteps;

namespace Tessaroth.Journeys;

/// <summary>
/// An AI would be offered after 600 seconds, which is longer than the five minutes a play may last,
/// so no AI can stand in for the other player.
/// </summary>
public sealed class ClanJourneys() : Journey(aiMatchDelay: 600)
{
    [Fact]
    public Task Two_players_found_and_join_a_clan_promote_chat_and_battle_each_seeing_the_other_once_the_list_is_fetched() =>
        world.PlayTogether(
        static alice =>
        {
            alice.EnterLobby();
            // The spaces around the name are typed on purpose: the clan must end up without them.
            alice.FoundClan("  Night Owls ");
            Assert.Equal("Night Owls", ClanManager.playerClan?.name);
            alice.Notes.Write("founded");

            alice.WaitForNote("joined");
            // Bob has joined, but alice's member list was fetched before that, so his row must be
            // missing until RefreshMembers makes the page ask the server again.
            Assert.Null(alice.Find<uClanMemberItem>(row => !row.member.isPlayer));
            alice.RefreshMembers();
            var bob = alice.WaitFor<uClanMemberItem>(row => !row.member.isPlayer);
            Assert.Equal("2/30", alice.WaitFor<uClanInfoHeader>().lMemberCount.Text);
            alice.AnswerOnProfile(bob, green: true);
            alice.Tap("uOKCancelDialog/ok");
            // The row found before the promotion is the one watched, so the leader mark must
            // appear on that very row.
            alice.WaitUntil(() => bob.iLeader.Active);
            alice.Notes.Write("promoted");

            alice.OpenChat();
            alice.WaitForMessage("Thank you!");
            alice.Say("Fancy a duel?");
            alice.RequestBattle("btnCoop");
            // A request withdrawn at once might never show on bob's screen, so alice leaves the
            // chat and confirms only when he has seen it.
            alice.WaitForNote("saw the request");
            alice.Tap("tabBattle");
            alice.Tap("uOKCancelDialog/ok");
            alice.WaitForNote("saw it withdrawn");

            alice.RequestBattle("btnTraining");
            alice.WaitForBattle();
            // This second request is left standing for bob to accept. Once the battle runs, the
            // flag for a waiting request must be down again.
            Assert.Equal((EGame.Training, false), (GameCore.instance?.gameInfo?.gameType, ChatManager.bWaitBattle));
            alice.Tap("btnEmoji");
            // Dragging is disabled while the emojis are open and must be free as soon as one is
            // tapped, for the assertion below does not wait.
            alice.WaitUntil(() => alice.Battle.DisableDrag);
            alice.Tap("uSendEmoji/emoji3");
            Assert.False(alice.Battle.DisableDrag);
            // A game ends with its script, so alice stays until her emoji has reached bob.
            alice.WaitForNote("saw the emoji");
        },
        static bob =>
        {
            bob.EnterLobby();
            bob.WaitForNote("founded");
            bob.Tap("tabClan");
            bob.Tap("uClanItem/btnInfo");
            bob.Tap("uClanInfo/btnRequest");
            bob.DismissWelcome();
            // DismissWelcome returns only when bob's own row is listed, so this note cannot run
            // ahead of his joining.
            bob.Notes.Write("joined");
            bob.WaitForNote("promoted");
            bob.RefreshMembers();
            bob.WaitFor<uClanMemberItem>(row => row.member.isPlayer && row.iLeader.Active);
            Assert.Equal(staff, PlayerContext.player.clanMemberType);

            bob.OpenChat();
            bob.WaitFor<uChatItem>(item => item.msg.ci?.ci == ChatInfo.EChatInfo.clanPromote);
            bob.Say("Thank you!");
            bob.WaitForMessage("Fancy a duel?");
            // The node is kept because its destruction is what shows that the withdrawal has
            // arrived.
            var request = bob.WaitFor("chatItemRBCoop");
            bob.Notes.Write("saw the request");
            bob.WaitUntil(() => request.IsDestroyed);
            bob.Notes.Write("saw it withdrawn");

            bob.Tap("chatItemRBTraining/btnJoinBattle");
            bob.Tap("uBattleDlg/btnPlay");
            bob.WaitFor<uEmojiItem>(emoji => emoji is { bBattle: true, id: 3 });
            bob.Notes.Write("saw the emoji");
        });

    [Fact]
    public Task A_private_clan_found_by_name_accepts_an_applicant_and_later_expels_them() => world.PlayTogether(
        static alice =>
        {
            alice.EnterLobby();
            alice.FoundClan("Foxes", isPrivate: true);
            alice.Notes.Write("founded");
            alice.WaitForNote("asked");
            // The note and the server's message travel separately, so alice also waits until the
            // request is in her own game before she opens the menu.
            alice.WaitUntil(() => ClanManager.reqUser2Clan.Count == 1);
            alice.Tap("btnClanMenu");
            alice.Tap("uClanMenu/btnRequest");
            alice.Tap("uClanRequest/btnAccept");
            alice.WaitFor<uClanRequest>(popup => popup.lNoRequest.Active);
            alice.Back();

            var bob = alice.WaitFor<uClanMemberItem>(row => !row.member.isPlayer);
            // Bob must have spoken before he is expelled, since he then checks that the chat has
            // been emptied.
            alice.WaitForNote("chatted");
            alice.AnswerOnProfile(bob, green: false);
            alice.Tap("uOKCancelDialog/ok");
            alice.WaitUntil(() => bob.IsDestroyed);
            Assert.Single(alice.WaitFor<uClanMember>().memberGroup.Children);
        },
        static bob =>
        {
            bob.EnterLobby();
            bob.WaitForNote("founded");
            bob.Tap("tabClan");
            bob.WaitFor<uClanItem>();
            bob.Type(bob.WaitFor<uClanSearch>().IfName, "Foxes");
            bob.Tap("btnSearch");
            // A clan row was on screen before the search, so the row must be one in the search
            // section. The founder alone makes it 1/30.
            Assert.Equal("1/30", bob.WaitFor<uClanItem>(row => row.Closest<ClanSection>()?.Name == "clan.search").lMemberCount.Text);
            bob.Tap("clan.search/btnInfo");
            bob.Tap("uClanInfo/btnRequest");
            // The clan is private, yet its row among those bob has asked must not show the lock.
            Assert.False(bob.WaitFor<uClanItem>(row => row.clanItemType == EClanItem.me2clan).iLock.Active);
            bob.Tap("uClanInfo/btnClose");
            bob.Notes.Write("asked");

            var chat = bob.OpenChat();
            bob.Say("Hello");
            bob.Notes.Write("chatted");
            // Expulsion brings the search page back. The chat page kept from before must then be
            // empty, and a single normal row must remain, with none left for the old request.
            bob.WaitFor<uClanSearch>();
            Assert.Empty(chat.content.Children);
            bob.WaitUntil(() => bob.Shown.OfType<uClanItem>().ToList() is [{ clanItemType: EClanItem.normal }]);
        });

    [Fact]
    public Task The_chat_keeps_a_readers_place_shows_mark_up_literally_and_orders_its_emojis() => world.Play(static player =>
    {
        player.EnterLobby();
        player.FoundClan("Owls");
        var chat = player.OpenChat();
        // The name closes one colour tag and opens another. Read as mark-up it would take no room,
        // and the notice would be narrower than the plain label it is measured against.
        var joker = User.AddUser(77, "</color><color=#ff0000>x");
        Receive(msg => msg.initInfo(joker, null, member, ChatInfo.EChatInfo.clanLeave, 0));
        player.Run(1);
        var notice = chat.content.Children[^1].Descendants<Label>().Single();
        var plain = new Label("clan.chat.left".ToLocal(joker.name), notice.FontSize) { Wraps = true };
        Assert.Equal(chat.Add(plain.At(0, 0)).WorldTextBounds.Width, notice.WorldTextBounds.Width, tolerance: 1);

        // Thirty messages overfill the view, and a chat that stands at its end must follow them
        // there.
        for (var i = 0; i < 30; i++)
            Receive(msg => msg.initText(joker, "Hoot"));
        player.Run(1);
        Assert.Equal(chat.scrollView.MaxOffset, chat.scrollView.Offset, tolerance: 1);
        // Once the reader has scrolled away from the end, a further message must leave the offset
        // alone.
        player.Scroll(chat.scrollView, -3);
        var place = chat.scrollView.Offset;
        Receive(msg => msg.initText(joker, "Hoot"));
        player.Run(1);
        Assert.Equal(place, chat.scrollView.Offset, tolerance: 1);

        // This draft must outlast the sending of an emoji and go out only with the send button.
        player.Type(chat.inputField, "Not finished");
        Prefs.SetInts("emojiChat", [17, 4]);
        player.Tap("btnEmoji");
        var picker = player.WaitFor<uSendEmoji>();
        // A recently used emoji leads its own group and not the whole grid: 4 comes before the
        // rest of 0 to 5, and 17 comes before 6.
        Assert.Equal([4, 0, 1, 2, 3, 5, 17, 6], picker.grid.Descendants<uEmojiItem>().Take(8).Select(emoji => emoji.id));
        player.Tap("emoji17");
        player.Tap("emoji2");
        player.WaitFor("chatItemPlayerEmoji");
        // The latest comes first and none is listed twice: 17 already led [17, 4], and 2 then goes
        // in front of it.
        Assert.Equal([2, 17, 4], Prefs.GetInts("emojiChat"));
        Assert.Equal("Not finished", chat.inputField.Text);
        Assert.DoesNotContain(player.Shown.OfType<uChatItem>(), item => item.msg.text == "Not finished");
        player.Tap("btnSend");
        player.WaitForMessage("Not finished");
        Assert.Equal("", chat.inputField.Text);

        // The button and Enter send the text as it stands, and the server turns an empty one away.
        var shown = player.Shown.OfType<uChatItem>().Count();
        player.Tap("btnSend");
        player.Tap(player.WaitFor<uOKCancelDialog>().FindDeep("ok")!);
        player.Tap(chat.inputField);
        player.Press(Key.Enter);
        player.Tap(player.WaitFor<uOKCancelDialog>().FindDeep("ok")!);
        Assert.Equal(shown, player.Shown.OfType<uChatItem>().Count());
    });

    [Fact]
    public async Task The_filter_outlives_a_restart_and_a_failed_recommendation_says_there_are_no_clans()
    {
        await world.Play(static player =>
        {
            player.EnterLobby();
            player.Tap("tabClan");
            player.Tap("btnSetting");
            var filter = player.WaitFor<uClanRecommendSetting>();
            Assert.Contains("analytics screen_view screen_class=Lobby_Clan screen_name=None", ReportLog.Lines);
            Assert.Contains("analytics screen_view screen_class=Lobby_Clan screen_name=ClanRecommendSettings", ReportLog.Lines);
            Assert.True(filter.btnReset.disabled);
            for (var i = 0; i < 7; i++)
                player.Tap("memberNum/btnRight");
            // Seven steps reach the last member number, so the right button is disabled, while
            // reset, disabled on the untouched filter, is now enabled.
            Assert.Equal((true, false), (filter.memberNum.btnRight.disabled, filter.btnReset.disabled));
            player.Tap("btnLanguage");
            player.Tap("Thai");
            player.Tap("btnSave");
        });
        // This is a new process, so the filter can be known here only if the first play had it
        // stored.
        await world.Play(static player =>
        {
            player.EnterLobby();
            player.Tap("tabClan");
            var before = player.WaitFor("noClans");
            Assert.Equal((25, SystemLanguage.Thai), (ClanManager.rs?.MemberNum, ClanManager.rs?.Language));

            // With the session cut the search must fail. The dialog is answered, and a new note
            // must replace the one kept in before, which was already on screen.
            SessionSteps.Session.DisconnectWithoutReconnect();
            player.Tap("btnSearch");
            player.Tap("uOKCancelDialog/ok");
            Assert.NotSame(before, player.WaitFor("noClans"));
        });
    }

    [Fact]
    public Task Member_lists_survive_an_early_close_and_a_new_login_and_offer_nothing_on_strangers() => world.Play(static player =>
    {
        player.EnterLobby();
        player.FoundClan("Owls");
        // Counted before the popup opens, so that a handler left behind by its early close would
        // show as one too many.
        var subscribers = ClanManager.onChangeInfo?.GetInvocationList().Length;
        // A clan with nothing but an id has no member list, so the popup has to fetch one.
        var unfetched = new Clan { id = ClanManager.playerClan!.id };
        var early = Utils.Instantiate(uRef.ClanInfo).With(popup => popup.clan = unfetched);
        player.WaitUntil(() => early.IsStarted);
        early.Close();
        // The answer arrives after the popup has closed. Only then can the count show whether it
        // left anything behind.
        player.WaitUntil(() => unfetched.memberList != null);
        player.WaitForLobby();
        Assert.Equal(subscribers, ClanManager.onChangeInfo?.GetInvocationList().Length);

        var row = player.WaitFor<uClanMemberItem>();
        player.LogInAgain();
        player.WaitFor<uClanMemberItem>(fresh => fresh != row && ClanManager.playerClan?.memberList != null);

        var stranger = User.AddUser(77, "Stranger");
        (stranger.clanMemberType, stranger.isStatsLoaded) = (member, true);
        // The clan and the player are made up in this game, so the member list and the loaded
        // stats are supplied by hand.
        Utils.Instantiate(uRef.ClanInfo).clan = new Clan { id = 99, memberList = [stranger] };
        player.Tap("uClanInfo/btnProfile");
        Assert.Null(player.WaitFor<uProfile>().OnResult);
    });
}
