/*
 * Shows the tag at once, then waits for Comm.GetFriendList before the first Refresh fills the
 * rows. From then on Friend.onFriendListChange drives Refresh, which rebuilds the list from the
 * three id lists that Friend holds.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The player's tag, over the requests received, the requests sent and the friends.</summary>
public sealed partial class uFriend : BaseUI
{
    const int NoPage = -1, EmptyPage = 0, ListPage = 1;

    public void Refresh()
    {
        ShowTag();
        var isEmpty = Friend.friendList.Count + Friend.reqUser2Me.Count + Friend.reqMe2User.Count == 0;
        pcHaveFriend.selectedIndex = isEmpty ? EmptyPage : ListPage;
        if (isEmpty)
            return;

        Content.ClearChildren();
        // Sent requests count towards the limit and received ones don't: 12 friends, 3 sent and 5
        // received show 15 before the slash.
        Content.Add(Kit.Header($"{"allFriends".ToLocal()} {Friend.friendList.Count + Friend.reqMe2User.Count}/{Friend.maxFriendNum}"));
        AddRows(Friend.reqUser2Me, _ => EFriendItem.HeAsk);
        AddRows(Friend.reqMe2User, _ => EFriendItem.IAsk);
        // Sorts the shared list itself in place, latest first. LastSeen gives uint.MaxValue to
        // whoever is online, which puts them on top.
        Friend.friendList.Sort((a, b) => LastSeen(b).CompareTo(LastSeen(a)));
        AddRows(Friend.friendList, user => user.lastLogOutST == 0 ? EFriendItem.FriendOnline : EFriendItem.Friend);
    }

    public static void CopyUserId()
    {
        Device.Clipboard = PlayerContext.player.playerTag;
        GUIManager.ShowToast("idcopied".ToLocal());
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ShowTag();
        Open().Forget();
    }

    protected override void OnDestroyed() => Friend.onFriendListChange -= Refresh;

    /// <summary>Whoever is online counts as seen later than anybody else.</summary>
    static uint LastSeen(long id) => User.GetUser(id) is { lastLogOutST: > 0 and var time } ? time : uint.MaxValue;

    async Task Open()
    {
        await Comm.GetFriendList();
        // The popup may have been closed during the wait. Subscribing then would leave a handler
        // that OnDestroyed, having already run, could no longer remove.
        if (!IsDestroyed)
        {
            Refresh();
            Friend.onFriendListChange += Refresh;
        }
        Utils.FirebaseScreenName("Friend");
    }

    void ShowTag() => lUserId.Text = $"{"yourId".ToLocal()} {PlayerContext.player.playerTag}";

    /// <summary>
    /// An id for which User.GetUser gives null is dropped by OfType and gets no row, though the
    /// header still counts it.
    /// </summary>
    void AddRows(List<long> ids, Func<User, EFriendItem> stateOf)
    {
        foreach (var user in ids.Select(User.GetUser).OfType<User>())
            Content.Add(new uFriendItem(user, stateOf(user)));
    }
}
