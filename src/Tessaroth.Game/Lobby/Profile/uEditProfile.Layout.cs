/*
 * Builds the popup that shows the player's icon and name above three choices, each of which opens
 * another popup.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uEditProfile
{
    readonly UserIcon userIcon = new(380) { bPlayerIcon = true };
    readonly LocalLabel lUserName = Kit.Title();

    public uEditProfile() => AsPopup(Kit.Popup("profile.edit",
        Kit.Well(new Node(Kit.Rays(Theme.Info, 900), userIcon), lUserName).Padded(60, 80, 60, 40).Clipped(Theme.Radius),
        Kit.Grid(3,
            Choice("btnAvatar", "profile", "profile.avatar", uRef.avatar),
            Choice("btnFrame", "byName/Icon/AvatarFrame/frame5", "profile.frame", uRef.frame),
            Choice("btnName", "edit", "profile.name", uRef.rename))));

    /// <summary>
    /// The template is a factory that is handed to ShowPopup at the tap, so building this grid
    /// creates none of the three popups.
    /// </summary>
    static KyvButton Choice([NodeName] string name, string icon, [TextKey] string key, Func<Node> template) =>
        new KyvButton(Tone.Secondary).Named(name).Tall(300).OnTap(() => ShowPopup(template))
            .With(button => button.Face.Add(new Column(Kit.Icon(icon, 150), Kit.Heading(key)).Aligned(Align.Center)));
}
