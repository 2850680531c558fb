/*
 * Captures the profile screens, then the friend screen empty and filled, and last a rename screen
 * that is instantiated directly. Screens opened from one another are closed from the innermost
 * outwards, so that the next button can be reached.
 */
namespace Tessaroth.Journeys;

public sealed class ProfileTour : ITour
{
    public void Walk(Player player)
    {
        player.Tap("btnProfile");
        player.Capture<uProfile>();
        player.Tap("btnChangeProfile");
        player.Capture<uEditProfile>();

        player.Tap("btnAvatar");
        player.Tap(player.WaitFor<SimpleItem>(cell => cell.id == 2));
        player.Capture<uAvatar>();
        player.Back();
        player.Tap("btnFrame");
        player.Capture<uFrame>();
        player.Back();
        player.Tap("btnName");
        player.Capture<uRename>();
        player.Close<uRename>();
        player.Close<uEditProfile>();
        player.Close<uProfile>();

        player.Tap("btnFriend");
        player.Capture<uFriend>("empty");
        ShowEveryKindOfRow();
        player.Capture<uFriend>();
        player.Tap("btnAddFriend");
        player.Capture<uAddFriendPopup>();
        player.Close<uAddFriendPopup>();
        player.Back();

        var welcome = Utils.Instantiate(uRef.CreateName);
        player.Capture<uRename>("create");
        welcome.Destroy();
    }

    /// <summary>
    /// Puts one row into each request list and three into the friend list, then invokes the change
    /// event by hand once all three are set.
    /// </summary>
    static void ShowEveryKindOfRow()
    {
        Friend.SetReqUser2Me([Stranger(1, "WWWWWWWWWWWW")]);
        Friend.SetReqMe2User([Stranger(2, "さくらもち")]);
        Friend.SetFriends([Stranger(3, "Marigold", lastLogOut: 100), Stranger(4, "Tile Wizard"), Stranger(5, "콤보왕")]);
        Friend.onFriendListChange?.Invoke();

        // Integer division sets the trophies: n = 3 gives id -3, avatar 21, frame 6 and 4400 / 3 =
        // 1466.
        static User Stranger(int n, string name, uint lastLogOut = 0) =>
            new(-n, name) { avatarId = n * 7, frameId = n * 2, trophies = 4400 / n, lastLogOutST = lastLogOut };
    }
}
