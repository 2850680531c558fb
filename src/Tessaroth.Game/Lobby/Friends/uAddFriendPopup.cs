namespace Tessaroth.Game.Lobby;

/// <summary>Asks the player with a tag for friendship.</summary>
public sealed partial class uAddFriendPopup : BaseUI
{
    public void OnIdChange(string text) => btnAdd.disabled = text.Length == 0;

    /// <summary>The flow shows the toast, or says why there is none. A pasted tag often brings blanks with it.</summary>
    public async Task AddFriend()
    {
        if (await Comm.FriendSendReqMe2User(ifId.Text.Trim()) != null)
            Destroy();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OnIdChange(ifId.Text);
        ifId.Focus();
        Utils.FirebaseScreenName("AddFriendPopup");
    }
}
