/*
 * Builds the popup and ties its controls to the other half of the class. An edit of the field goes
 * to OnIdChange, which enables or disables the button, while tapping the button or submitting the
 * field runs AddFriend.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uAddFriendPopup
{
    public readonly TextField ifId = Kit.Input("friend.idHint", limit: 20).Named("ifId");

    readonly KyvButton btnAdd;

    public uAddFriendPopup()
    {
        AsPopup(Kit.Popup("friend.add",
            Kit.Well(Kit.Row(Kit.Icon("addFriend", 240), Kit.Body("friend.addHint").Left().Grow()).Spaced(Theme.WideGap)).Padded(50),
            ifId,
            Kit.Buttons(btnAdd = Kit.Button("friend.send", Tone.Confirm).Named("btnAdd").OnTap(AddFriend))));
        ifId.Changed += OnIdChange;
        ifId.Submitted += _ => AddFriend().Forget();
    }
}
