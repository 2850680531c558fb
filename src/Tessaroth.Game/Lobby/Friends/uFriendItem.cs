/*
 * Turns a user and a state into a row, and sends the player's choices to Comm. The calls are not
 * awaited, and the row doesn't change itself afterwards. Its state is fixed, so a changed
 * friendship needs a new row.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A friend, or a request for friendship. Its flows change the model, whose event redraws the list.</summary>
public sealed partial class uFriendItem : ListRow
{
    public User user { get; }

    public EFriendItem state { get; }

    /// <summary>
    /// One button serves both directions: it withdraws a request that was sent and declines one
    /// that was received. In other states it does nothing.
    /// </summary>
    public void Cancel()
    {
        if (state == EFriendItem.IAsk)
            Comm.FriendCancelReqMe2User(user.id).Forget();
        else if (state == EFriendItem.HeAsk)
            Comm.FriendReplyReqUser2Me(user.id, false).Forget();
    }

    public void Accept() => Comm.FriendReplyReqUser2Me(user.id, true).Forget();

    public void Battle() => Utils.Instantiate(uRef.friendBattle).user = user;

    public void ShowProfile()
    {
        var profile = Utils.Instantiate(uRef.puProfile);
        profile.user = user;
        // The word "or" joins the two patterns, so the isPlayer test applies to both states. Only
        // such a friend's profile gets the delete button.
        if (!user.isPlayer && state is EFriendItem.Friend or EFriendItem.FriendOnline)
        {
            profile.SetButton("btnDelete".ToLocal(), null);
            profile.OnResult = DeleteFriend;
        }
    }

    /// <summary>
    /// The parameter only fits the signature of OnResult; its value is ignored.
    /// </summary>
    public void DeleteFriend(bool _) => Comm.FriendDelete(user.id).Forget();

    protected override void OnStarted()
    {
        Highlighted = state == EFriendItem.Player;
        // A received request shows accept and cancel, a sent one cancel and the clock, an online
        // friend the battle button, and an offline friend none of them.
        btnBattle.Active = state == EFriendItem.FriendOnline;
        btnAccept.Active = state == EFriendItem.HeAsk;
        btnCancel.Active = state is EFriendItem.HeAsk or EFriendItem.IAsk;
        timer.Active = state == EFriendItem.IAsk;
        (userIcon.user, lUserName.Text, lTrophies.Text) = (user, user.name, $"{user.trophies}");
        (lStatus.Text, lStatus.Color) = state switch
        {
            EFriendItem.FriendOnline => ("online".ToLocal(), Theme.Good),
            EFriendItem.Friend => ("friend.offline".ToLocal(), Theme.Muted),
            EFriendItem.HeAsk => ("friend.asks".ToLocal(), Theme.Gold),
            EFriendItem.IAsk => ("friend.waiting".ToLocal(), Theme.Muted),
            _ => ("", Theme.Muted),
        };
    }
}
