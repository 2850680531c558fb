/*
 * Builds one row with the controls for all states. The constructor stores only the user and the
 * state; OnStarted fills in the texts and decides which controls are active.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uFriendItem
{
    readonly UserIcon userIcon = new(160);
    readonly LocalLabel lUserName = Kit.Heading(), lStatus = Kit.Caption(), lTrophies;
    readonly Node btnAccept, btnCancel, btnBattle, timer;

    public uFriendItem(User user, EFriendItem state)
    {
        (this.user, this.state) = (user, state);
        // The amount comes with its own label, which is kept as lTrophies so that OnStarted can
        // write the number into it.
        var trophies = Kit.Amount("trophy");
        lTrophies = trophies.Label.Colored(Theme.Gold);
        var who = Kit.Row(userIcon, Kit.Lines(lUserName, Kit.Row(trophies, lStatus).Spaced(30)).Spaced(Theme.SmallGap).Grow());
        // The profile area grows, which leaves the clock and the buttons at the right end.
        AddAll(
            Kit.Tappable(who.Spaced(30)).Named("btnProfile").OnTap(ShowProfile).Grow(),
            timer = Kit.Icon("clock").Margins(right: Theme.SmallGap),
            btnCancel = Kit.IconButton("close").Named("btnCancel").Toned(Tone.Danger).OnTap(Cancel),
            btnAccept = Kit.IconButton("check").Named("btnAccept").Toned(Tone.Confirm).OnTap(Accept),
            btnBattle = Kit.Button("battle", Tone.Primary, "battle").Named("btnBattle").Wide(350).OnTap(Battle));
    }
}
