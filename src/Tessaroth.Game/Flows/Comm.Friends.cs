/*
 * Sends, withdraws and answers friend requests and deletes friends, keeping the local Friend lists
 * in step. The server is asked first, and the lists change only after its answer. Asking by tag
 * and asking by user id meet in AskForFriendship, which records the request, raises
 * onFriendListChange and shows a toast.
 */
namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    const float ConfirmationToastSeconds = 3;

    public static Task<bool> GetFriendList() => Run(Session.FriendList, EFrom.GetFriendList);

    public static async Task<User?> FriendSendReqMe2User(string? newUserTag) =>
        newUserTag is null ? null : await AskForFriendship(() => Session.FriendSendReqMe2User(newUserTag));

    public static Task<User?> FriendSendReqMe2User(long userId) => AskForFriendship(() => Session.FriendSendReqMe2User(userId));

    public static Task<bool> FriendCancelReqMe2User(long userId) =>
        Run(() => Session.FriendCancelReqMe2User(userId), EFrom.FriendCancelReqMe2User, () =>
        {
            Friend.RemoveReqMe2User(userId);
            Friend.onFriendListChange?.Invoke();
        });

    /// <summary>
    /// The request leaves the incoming list whether accepted or declined. The lists are changed
    /// before the events are raised, so listeners read the new state.
    /// </summary>
    public static Task<bool> FriendReplyReqUser2Me(long userId, bool accept) =>
        Run(() => Session.FriendReplyReqUser2Me(userId, accept), EFrom.FriendReplyReqUser2Me, () =>
        {
            Friend.RemoveReqUser2Me(userId);
            if (accept)
                Friend.AddFriend(userId);
            Badge.onChange?.Invoke(EBadge.Friend);
            Friend.onFriendListChange?.Invoke();
        });

    public static Task<bool> FriendDelete(long userId) =>
        Run(() => Session.FriendDelete(userId), EFrom.FriendDelete, () => Friend.RemoveFriend(userId));

    static async Task<User?> AskForFriendship(Func<Task<Server.CSResult<User>>> request)
    {
        // Without a user in hand, nothing is recorded and no toast appears.
        if (await Fetch(request, EFrom.FriendSendReqMe2User) is not { } user)
            return null;

        Friend.AddReqMe2User(user);
        Friend.onFriendListChange?.Invoke();
        GUIManager.ShowToast("friend.requested".ToLocal(), ConfirmationToastSeconds, false);
        return user;
    }
}
