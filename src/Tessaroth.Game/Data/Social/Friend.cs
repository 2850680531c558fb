/*
 * Holds friends and pending requests as id lists, whose players are looked up in the User
 * registry. The Set methods swap a whole list, while the Add and Remove methods follow single
 * changes. The badge is lit by either the server's flag or a listed incoming request, so code that
 * changes one of them also has to think of the other.
 */
using QarnProto;

namespace Tessaroth.Game.Data;

/// <summary>The player's friends and the friend requests in both directions, as player ids.</summary>
public static class Friend
{
    public static delegateV? onFriendListChange;

    static bool m_bHasReqUser2Me;

    public static List<long> friendList { get; } = [];
    public static List<long> reqUser2Me { get; } = [];
    public static List<long> reqMe2User { get; } = [];
    public static int maxFriendNum => GameContext.Data.Settings.MaxFriends;

    /// <summary>The server reports requests to the player, whose list may not have been fetched yet.</summary>
    public static bool bHasReqUser2Me
    {
        get => m_bHasReqUser2Me;
        set
        {
            if (m_bHasReqUser2Me == value)
                return;

            m_bHasReqUser2Me = value;
            RaiseBadge();
        }
    }

    public static bool GetFriendBadge() => bHasReqUser2Me || reqUser2Me.Count > 0;

    /// <summary>
    /// Requests already sent don't count towards the maximum; only actual friends do.
    /// </summary>
    public static bool CanRequestFriend(long id) =>
        !friendList.Contains(id) && !reqMe2User.Contains(id) && friendList.Count < maxFriendNum;

    public static void SetFriends(IEnumerable<User>? users) => Replace(friendList, users);

    public static void SetReqMe2User(IEnumerable<User>? users) => Replace(reqMe2User, users);

    public static void SetReqUser2Me(IEnumerable<User>? users)
    {
        Replace(reqUser2Me, users);
        // A null result still empties the list, but raises no badge event.
        if (users != null)
            RaiseBadge();
    }

    /// <summary>Raises no event: the removal of the answered request follows, and does.</summary>
    public static void AddFriend(long id)
    {
        friendList.Add(id);
        // Passes the list's size, not a step of 1, so re-adding a removed friend gives the same
        // number again.
        Career.SetMax(ECareer.addFriend, friendList.Count);
    }

    public static void RemoveFriend(long id)
    {
        friendList.Remove(id);
        onFriendListChange?.Invoke();
    }

    public static void AddReqUser2Me(TypesPlayerProfile.Types.Info info)
    {
        // Registers or updates the sender's record first, so that the stored id can be resolved
        // through User.GetUser.
        reqUser2Me.Add(User.AddUser(info).id);
        RaiseBadge();
        onFriendListChange?.Invoke();
    }

    public static void RemoveReqUser2Me(long id)
    {
        reqUser2Me.Remove(id);
        RaiseBadge();
        // The flag alone would keep the badge lit, so it falls with the last request, and its
        // setter then raises the badge again.
        if (reqUser2Me.Count == 0)
            bHasReqUser2Me = false;
        onFriendListChange?.Invoke();
    }

    public static void AddReqMe2User(User user) => reqMe2User.Add(user.id);

    public static void RemoveReqMe2User(long id)
    {
        reqMe2User.Remove(id);
        RaiseBadge();
        onFriendListChange?.Invoke();
    }

    static void Replace(List<long> ids, IEnumerable<User>? users)
    {
        // Cleared before the users are enumerated, so they must not be a lazy query over this same
        // list.
        ids.Clear();
        ids.AddRange(users?.Select(user => user.id) ?? []);
    }

    static void RaiseBadge() => Badge.onChange?.Invoke(EBadge.Friend);
}
