/*
 * Fills the shared picker with avatars and tells it how to preview and how to apply one.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Picks the player's avatar.</summary>
public sealed class uAvatar() : ProfilePicker("profile.avatar", columns: 5)
{
    protected override void OnStarted()
    {
        base.OnStarted();
        // An avatar without card data stays in; only one whose card is marked hidden drops out.
        Offer(Avatar.items.Where(avatar => CardManager.GetCardStuff(avatar.id) is not { hidden: true }), PlayerContext.player.avatarId);
        Utils.FirebaseScreenName("Avatar");
    }

    protected override void Preview(int id) => userIcon.SetAvatar(id);

    protected override Task<bool> Use(int id) => PlayerContext.SetAvatarId(id);
}
