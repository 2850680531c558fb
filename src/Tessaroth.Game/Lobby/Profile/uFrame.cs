/*
 * Fills the shared picker with the whole of Frame.items, unfiltered, and routes preview and use to
 * the calls for frames.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Picks the frame around the player's avatar.</summary>
public sealed class uFrame() : ProfilePicker("profile.frame", columns: 4)
{
    /// <summary>
    /// Padding under the grid, so that its last row can scroll further up.
    /// </summary>
    const float RoomBelowTheLastRow = 200;

    protected override void OnStarted()
    {
        base.OnStarted();
        Offer(Frame.items, PlayerContext.player.frameId);
        Content.Padded(0, 0, 0, RoomBelowTheLastRow);
        Utils.FirebaseScreenName("Frame");
    }

    protected override void Preview(int id) => userIcon.SetAvatarFrame(id);

    protected override Task<bool> Use(int id) => PlayerContext.SetAvatarFrameId(id);
}
