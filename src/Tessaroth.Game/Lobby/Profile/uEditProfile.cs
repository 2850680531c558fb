/*
 * Keeps the name on show in step with the player's. The event reports only later changes, so
 * OnStarted also fills the label once; OnDestroyed must take the handler off again.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The way to a new avatar, frame or name.</summary>
public sealed partial class uEditProfile : BaseUI
{
    public void OnChangeUserName() => lUserName.Text = PlayerContext.player.name;

    protected override void OnStarted()
    {
        base.OnStarted();
        PlayerContext.onChangeUserName += OnChangeUserName;
        OnChangeUserName();
        Utils.FirebaseScreenName("EditProfile");
    }

    protected override void OnDestroyed() => PlayerContext.onChangeUserName -= OnChangeUserName;
}
