/*
 * Shows the user it is given, or the local player if bPlayerIcon is set. In the second case it
 * subscribes to PlayerContext's events at start and redraws on each change until it is destroyed.
 */
namespace Tessaroth.Game.Ui;

/// <summary>A player's avatar in its frame.</summary>
public sealed class UserIcon : Node
{
    public readonly Image icon, frame;

    public UserIcon(float size = 140) => this.Sized(size).AddAll(icon = Kit.Picture(size * 0.92f), frame = Kit.Picture(size));

    /// <summary>Always shows the local player, and follows their choice of avatar and frame.</summary>
    public bool bPlayerIcon { get; set; }

    public User? user
    {
        get;
        set
        {
            field = value;
            Show(value);
        }
    }

    public void SetAvatar(int id) => icon.Sprite = Utils.GetAvatarIcon(id);

    public void SetAvatarFrame(int id) => frame.Sprite = Utils.GetAvatarFrame(id);

    protected override void OnStarted()
    {
        // Read only here, so bPlayerIcon must be set before the node starts.
        if (bPlayerIcon)
        {
            PlayerContext.onChangeAvatar += ShowPlayer;
            PlayerContext.onChangeAvatarFrame += ShowPlayer;
        }
        Show(bPlayerIcon ? PlayerContext.player : user);
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was not added does nothing, so no check of bPlayerIcon is
        // needed.
        PlayerContext.onChangeAvatar -= ShowPlayer;
        PlayerContext.onChangeAvatarFrame -= ShowPlayer;
    }

    void ShowPlayer() => Show(PlayerContext.player);

    void Show(User? shown)
    {
        // Null leaves the previous pictures in place.
        if (shown == null)
            return;
        SetAvatar(shown.avatarId);
        SetAvatarFrame(shown.frameId);
    }
}
