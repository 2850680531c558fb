/*
 * Plays the friend list in real games: asking by tag, withdrawing, refusing, accepting, battling
 * and removing between two players, then the order of the list for one. The two scripts run in
 * separate processes and meet only through the server and their notes, which also carry bob's tag
 * to alice. A note follows the act or sight it reports, and the other player waits for it, so that
 * no request is withdrawn or answered before it has been seen. The private helpers open the list,
 * ask by tag and wait for a row in a given state.
 */
namespace Tessaroth.Journeys;

public sealed class FriendJourneys() : Journey(aiMatchDelay: 600)
{
    [Fact]
    public Task Two_players_see_each_others_every_act_become_friends_and_battle() => world.PlayTogether(
        static alice =>
        {
            OpenFriends(alice);
            var tag = alice.WaitForNote("tag");

            Ask(alice, tag);
            alice.WaitForNote("seen");
            alice.Tap("uFriendItem/btnCancel");
            alice.WaitForNote("withdrawn");

            Ask(alice, tag);
            alice.Notes.Write("asked again");
            // Alice does nothing here: her row goes because bob refuses, with the same btnCancel
            // that withdrew her first request.
            alice.WaitUntilGone<uFriendItem>();

            // Lower case and surrounding spaces must not keep the tag from finding bob.
            Ask(alice, $" {tag.ToLowerInvariant()} ");
            alice.Notes.Write("asked a third time");
            WaitForRow(alice, EFriendItem.FriendOnline);
            alice.WaitForNote("profile seen");
            alice.Tap("uFriendItem/btnBattle");
            alice.Tap("uFriendBattle/btnTraining");
            alice.Tap("uBattleDlg/btnPlay");
            alice.WaitForScene(SceneNames.GameNormal);
            alice.Notes.Write("in battle");
            // Each player writes a note before waiting for the other's, so neither blocks, and
            // neither game ends before both have reached the battle.
            alice.WaitForNote("in battle too");
        },
        static bob =>
        {
            OpenFriends(bob);
            bob.Tap("uFriend/btnCopy");
            // The tag is taken from the clipboard, so alice can find bob only if the copy button
            // worked.
            bob.Notes.Write("tag", bob.Host.Clipboard);

            WaitForRow(bob, EFriendItem.HeAsk);
            // The badge is up while a request awaits bob's answer and must be down once he has
            // accepted.
            Assert.True(Friend.GetFriendBadge());
            bob.Tap("uFriendItem/btnProfile");
            Assert.Null(bob.WaitFor<uProfile>().OnResult);
            bob.Close<uProfile>();
            bob.Notes.Write("seen");
            bob.WaitUntilGone<uFriendItem>();
            bob.Notes.Write("withdrawn");

            bob.WaitForNote("asked again");
            bob.Tap("uFriendItem/btnCancel");

            bob.WaitForNote("asked a third time");
            bob.Tap("uFriendItem/btnAccept");
            WaitForRow(bob, EFriendItem.FriendOnline);
            Assert.False(Friend.GetFriendBadge());
            bob.Tap("uFriendItem/btnProfile");
            Assert.True(bob.Capture<uProfile>("friend").user.isStatsLoaded);
            bob.Close<uProfile>();
            bob.Notes.Write("profile seen");

            bob.Tap("uFriendBattleRecv/btnPlay");
            bob.Tap("uBattleDlg/btnPlay");
            bob.WaitForScene(SceneNames.GameNormal);
            bob.Notes.Write("in battle too");
            bob.WaitForNote("in battle");
        });

    [Fact]
    public Task A_friend_who_is_removed_goes_from_both_lists() => world.PlayTogether(
        static alice =>
        {
            OpenFriends(alice);
            Ask(alice, alice.WaitForNote("tag"));
            alice.Notes.Write("asked");
            WaitForRow(alice, EFriendItem.FriendOnline);
            // Bob waits for the friend's row too, so alice must not remove him before he has seen
            // it.
            alice.WaitForNote("accepted");
            alice.Tap("uFriendItem/btnProfile");
            alice.Tap("btnRed");
            alice.WaitUntilGone<uFriendItem>();
        },
        static bob =>
        {
            OpenFriends(bob);
            bob.Notes.Write("tag", PlayerContext.player.playerTag);
            bob.WaitForNote("asked");
            bob.Tap("uFriendItem/btnAccept");
            WaitForRow(bob, EFriendItem.FriendOnline);
            bob.Notes.Write("accepted");
            bob.WaitUntilGone<uFriendItem>();
        });

    [Fact]
    public Task The_list_is_ordered_and_survives_a_refusal_and_an_early_close() => world.Play(static player =>
    {
        player.EnterLobby();
        var early = Utils.Instantiate(uRef.friend);
        player.WaitUntil(() => early.IsStarted);
        early.Close();
        player.WaitForLobby();
        // The popup was closed as soon as it had started, and it must leave no handler behind.
        Assert.Null(Friend.onFriendListChange);

        player.Tap("btnFriend");
        player.Tap("btnAddFriend");
        var popup = player.WaitFor<uAddFriendPopup>();
        player.Type(popup.ifId, "NOBODY");
        player.Tap("btnAdd");
        player.WaitFor<uOKCancelDialog>().Close();
        Assert.Equal("NOBODY", popup.ifId.Text);
        player.Close<uAddFriendPopup>();

        // The lists are filled without the server, so the change is announced by hand below.
        // Requests come first, then friends who are online, then the others by latest logout, 200
        // before 100. The heading counts four of these five rows.
        Friend.SetFriends([new(-1, "early") { lastLogOutST = 100 }, new(-2, "late") { lastLogOutST = 200 }, new(-3, "online")]);
        Friend.SetReqMe2User([new(-4, "asked")]);
        Friend.SetReqUser2Me([new(-5, "asking")]);
        Friend.onFriendListChange?.Invoke();
        Assert.Equal(["asking", "asked", "online", "late", "early"], player.Shown.OfType<uFriendItem>().Select(row => row.user.name));
        Assert.NotNull(player.Find<Label>(label => label.Text == $"{"allFriends".ToLocal()} 4/{Friend.maxFriendNum}"));
    });

    /// <summary>
    /// Returns only when the loading sign is gone, so that no step acts on a list still being
    /// fetched.
    /// </summary>
    static void OpenFriends(Player player)
    {
        player.EnterLobby();
        player.Tap("btnFriend");
        player.WaitFor<uFriend>();
        player.WaitUntilGone<uLoading>();
    }

    /// <summary>
    /// Needs the friend list open, and returns once the request shows there as the player's own.
    /// </summary>
    static void Ask(Player player, string tag)
    {
        player.Tap("btnAddFriend");
        player.Type(player.WaitFor<uAddFriendPopup>().ifId, tag);
        player.Tap("btnAdd");
        WaitForRow(player, EFriendItem.IAsk);
    }

    static void WaitForRow(Player player, EFriendItem state) => player.WaitFor<uFriendItem>(row => row.state == state);
}
