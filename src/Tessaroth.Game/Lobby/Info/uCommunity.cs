/*
 * Each handler hands a fixed address to Device.OpenUrl. The popup stays open afterwards, so the
 * player can go on to the second group.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Invites the player to the game's two groups.</summary>
public sealed partial class uCommunity : BaseUI
{
    const string FacebookInvitation = "https://tessaroth.example/invite/facebook";
    const string DiscordInvitation = "https://tessaroth.example/invite/discord";

    public static void OnFacebook() => Device.OpenUrl(FacebookInvitation);

    public static void OnDiscord() => Device.OpenUrl(DiscordInvitation);

    protected override void OnStarted()
    {
        base.OnStarted();
        Utils.FirebaseScreenName("Community");
    }
}
