/*
 * Plays the ways from the lobby into battle: storing a deck, making up for missing tickets,
 * announcing a season, and cancelling or accepting a match. States that are slow to reach by play,
 * such as an old ticket date or a certain tower floor, are set through the game's static members,
 * and the rest is mostly done by pointer. That state lasts for the whole script, so later steps in
 * a fact build on what earlier ones left. The one fact for two players orders its steps by notes.
 */
using static Tessaroth.Journeys.SessionSteps;

namespace Tessaroth.Journeys;

/// <summary>
/// With the AI held back for 600 seconds, the matching screen stays until a test cancels it or a
/// friend accepts.
/// </summary>
public sealed class HomeJourneys() : Journey(aiMatchDelay: 600)
{
    [Fact]
    public Task A_deck_is_stored_only_when_full_and_a_floor_rule_binds_only_the_tower() => world.Play(static player =>
    {
        player.EnterLobby();
        // The floor is loaded before the PvP deck opens, so its rule is already there for that
        // deck to ignore.
        var floor = LoadCardAttributeFloor();
        player.Tap("btnPVP");
        var dialog = player.WaitFor<uBattleDlg>(opened => opened.IsStarted);
        Assert.All(dialog.cardIcons, slot => Assert.True(slot.Active));

        // The last card moves to the first slot: storing the slots before the gap would double it.
        player.Tap("slot0");
        player.Tap("slot4");
        player.Tap(Tile(dialog, 4));
        // Both end slots are empty now. The second tap must not place card 4 again, so one slot
        // stays open, play brings only a toast and the stored deck is unchanged.
        player.Tap(Tile(dialog, 4));
        player.Tap("btnPlay");
        player.WaitFor<Toast>();
        Assert.Equal(StarterDeck, CardManager.GetBattleDeck(EDeckIdPos.PvP));

        // Card 0 fills the last gap, and the full deck is stored as [4, 1, 2, 3, 0].
        player.Tap(Tile(dialog, 0));
        player.Tap("btnPlay");
        player.WaitFor<uMatching>();
        Assert.Equal([4, 1, 2, 3, 0], CardManager.GetBattleDeck(EDeckIdPos.PvP));
        player.Back();
        player.WaitForLobby();

        var tower = Utils.Instantiate(uRef.battleDlg).With(opened => opened.game = EGame.Tower);
        player.Capture<uBattleDlg>("tower");
        // A card fits the floor if either of its two attributes is the one asked for.
        Assert.All(
            tower.Descendants<uCardIconDeck>().Where(tile => tile.Active).Select(tile => CardManager.cardStuffs[tile.cardId]),
            card => Assert.Contains(floor.conditionAttr, new[] { card.attr, card.attr2 }));
        Assert.True(tower.btnPlay.disabled);
        player.Back();

        // The search for the floor has raised the level, so it is put back to 1, where the starter
        // deck may play. That deck is then stored under the tower's own key.
        TowerManager.curLevel = 1;
        player.Tap("btnTower");
        player.Tap("uTowerIntro/btnPlay");
        player.Tap("uBattleDlg/btnPlay");
        Assert.Equal(StarterDeck, Prefs.GetInts(CardManager.TowerDeckKey));
        player.WaitForScene(SceneNames.GameNormal);
    });

    [Fact]
    public Task Tickets_are_topped_up_once_a_day_and_each_offer_keeps_the_deck_open() => world.Play(static player =>
    {
        player.EnterLobby();
        foreach (var (before, after) in new[] { (3, 5), (7, 7) })
        {
            PlayerContext.SetCurrency(ECurrency.ticket, before);
            player.Run(0.1f);
            Assert.Equal(before, PlayerContext.ticket);
            // A top-up falls due when the last one lies far enough back, here two days. It fills
            // up to five and takes nothing away: 3 becomes 5, while 7 stays 7.
            PlayerContext.stLastTicketSet -= 2 * QarnDateTime.DayInSec;
            player.Run(0.1f);
            Assert.Equal(after, PlayerContext.ticket);
        }

        player.GetRich();
        TakeTicketOffer(player, () => player.Tap("uAddTicket/btnBuy"));
        Assert.Equal(5, PlayerContext.ticket);

        TakeTicketOffer(player, () =>
        {
            player.Tap("uAddTicket/btnAd");
            player.WaitFor<uTestAd>();
            player.Run(6);
            player.Back();
        });
        Assert.Equal(1, PlayerContext.ticket);

        TakeTicketOffer(player, () =>
        {
            player.Tap("uAddTicket/btnBP");
            player.Tap("uItemPopup/btnBuy");
            player.Tap("testStore.buy");
        });
        Assert.True(BattlePass.bHavePremium);
        Assert.Null(player.Find<uCurrency>(counter => counter.currency == ECurrency.ticket));
    });

    [Fact]
    public Task A_new_season_is_announced_once_and_only_to_those_who_lost_trophies() => world.Play(static player =>
    {
        player.EnterLobby();
        // The two cases lie on either side of the limit: 3000 trophies bring no announcement, 3001
        // do.
        foreach (var (trophies, isAnnounced) in new[] { (3000, false), (3001, true) })
        {
            PlayerContext.prevTrophies = trophies;
            // The old scene is remembered so that the wait cannot end on a uBattle that was there
            // before the load.
            var before = Scenes.Active;
            Scenes.Load(SceneNames.Menu);
            player.WaitUntil(() => Scenes.Active != before && player.Find<uBattle>() is { IsStarted: true });
            Assert.Equal(isAnnounced, player.Find<uArenaNewSeason>() != null);
        }
        // The stored trophies are cleared, so the next visit has nothing to announce.
        Assert.Equal(0, PlayerContext.prevTrophies);
    });

    [Fact]
    public Task A_deck_closed_during_its_request_still_leads_to_the_screen_that_cancels_it() => world.Play(static player =>
    {
        player.EnterLobby();
        player.Tap("btnPVP");
        var dialog = player.WaitFor<uBattleDlg>(opened => opened.IsStarted);
        // Calling the handler directly gives the test the request itself, so it can close the deck
        // while that is still under way and then await its end.
        var request = dialog.OnStartClick();
        dialog.Close();
        player.Await(request);

        player.Tap("uMatching/btnClose");
        player.WaitForLobby();
        Assert.Null(GUIManager.Current.matchingInstance);
        Assert.Null(PlayerContext.onBattleMatchReqCanceled);
    });

    [Fact]
    public Task A_friend_declines_sees_a_withdrawal_and_accepts_and_the_reel_rests_on_them() => world.PlayTogether(
        static alice =>
        {
            alice.EnterLobby();
            var bob = alice.Finish(Comm.FriendSendReqMe2User(alice.WaitForNote("tag")))!;
            alice.WaitUntil(() => Friend.friendList.Contains(bob.id));

            Invite(alice, bob, "btnTraining");
            var refusal = alice.WaitFor<uOKCancelDialog>();
            Assert.Null(alice.Find<uMatching>());
            refusal.Close();

            Invite(alice, bob, "btnCoop");
            alice.Capture<uMatching>("friend");
            // Bob must have the invitation on screen before alice goes back, or he could not see
            // it withdrawn.
            alice.WaitForNote("invited");
            alice.Back();
            alice.WaitForNote("withdrawn");

            Invite(alice, bob, "btnTraining");
            var matching = alice.WaitFor<uMatching>();
            alice.WaitUntil(() => matching.bMatched);
            // Once matched, going back must no longer cancel: the screen stays and the battle
            // follows.
            alice.Back();
            alice.Capture<uMatching>("matched");
            // The face at rest is the one whose Y lies within one unit of zero, and exactly one
            // may do so.
            Assert.Same(bob, matching.spinner.Children.OfType<UserIcon>().Single(face => Math.Abs(face.Y) < 1).user);
            alice.WaitForScene(SceneNames.GameNormal);
        },
        static bob =>
        {
            bob.EnterLobby();
            bob.Notes.Write("tag", PlayerContext.player.playerTag);
            bob.WaitUntil(() => Friend.reqUser2Me.Count == 1);
            Utils.Instantiate(uRef.AddUser).user = User.GetUser(Friend.reqUser2Me[0])!;
            bob.Tap("uAddUser/btnFriend");

            Assert.Empty(bob.Capture<uFriendBattleRecv>("training").Descendants<CardIcon>());
            bob.Back();

            // The co-op invitation shows the cards of a deck, where the training one before it
            // showed none.
            Assert.Equal(StarterDeck, bob.Capture<uFriendBattleRecv>("coop").Descendants<CardIcon>().Select(card => card.cardId));
            bob.Notes.Write("invited");
            bob.WaitUntilGone<uFriendBattleRecv>();
            bob.Notes.Write("withdrawn");

            bob.Tap("uFriendBattleRecv/btnPlay");
            bob.Tap("uBattleDlg/btnPlay");
            bob.WaitForScene(SceneNames.GameNormal);
        });

    /// <summary>
    /// Empties the tickets so that the co-op button leads to the offer, and lets the caller take it
    /// in its own way. The last tap needs the deck to be still open, which is how each offer is
    /// shown to keep it.
    /// </summary>
    static void TakeTicketOffer(Player player, Action take)
    {
        PlayerContext.SetCurrency(ECurrency.ticket, 0);
        player.Tap("btnCoop");
        take();
        // A reward popup may appear while the offer is closing, so each check first removes one if
        // it is there.
        player.WaitUntil(() =>
        {
            player.Find<uGetItem>()?.Destroy();
            return player.Find<uAddTicket>() == null;
        });
        player.Tap("uBattleDlg/btnClose");
    }

    /// <summary>
    /// Fails unless the card has exactly one tile in the dialog.
    /// </summary>
    static uCardIconDeck Tile(uBattleDlg dialog, int cardId) =>
        dialog.group.Children.OfType<uCardIconDeck>().Single(tile => tile.cardId == cardId);

    /// <summary>
    /// Loads floor after floor until one restricts card attributes. The level rises after each
    /// load, so it ends one past the last floor loaded, while curTowerNormal keeps the floor found.
    /// </summary>
    static TowerNormal LoadCardAttributeFloor()
    {
        for (; TowerManager.curTowerNormal?.condition != ETowerCondition.CardAttrOnly; TowerManager.curLevel++)
            TowerManager.LoadTowerData();
        return TowerManager.curTowerNormal;
    }

    /// <summary>
    /// Opens the popup directly for the given friend, so the friend list need not be open.
    /// </summary>
    static void Invite(Player player, User friend, string modeButton)
    {
        Utils.Instantiate(uRef.friendBattle).user = friend;
        player.Tap($"uFriendBattle/{modeButton}");
        player.Tap("uBattleDlg/btnPlay");
    }
}
