namespace Tessaroth.Game.Lobby;

/// <summary>Another player's face, name, clan and trophies, at the head of a dialog that is about them.</summary>
public sealed class UserBanner : ListRow
{
    readonly UserIcon userIcon = new(200);
    readonly LocalLabel userName = Kit.Title(), lClan = Kit.Caption();
    readonly IconLabel trophies = Kit.Amount("trophy");

    public UserBanner() => this.Spaced(30).AddAll(userIcon, Kit.Lines(userName, lClan).Grow(), trophies);

    public void Show(User user)
    {
        userIcon.user = user;
        (userName.Text, lClan.Text, trophies.Label.Text) = (user.name, user.clanName, $"{user.trophies}");
        lClan.Active = user.clanName != "";
    }
}
