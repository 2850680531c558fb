/*
 * Builds the popup with a guide, a message and one button per group, each tied to its handler in
 * the other half of the class.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uCommunity
{
    public uCommunity() => AsPopup(Kit.Popup("home.community",
        new Node(Kit.Guide(GuidePose.Cheering, 520)),
        Kit.Message(Kit.Body("community.text")),
        Kit.Buttons(
            Invitation("Facebook", Tone.Secondary, "community", OnFacebook),
            Invitation("Discord", Tone.Special, "chat", OnDiscord))));

    /// <summary>
    /// The name is both the caption, set as plain text without a key, and the node's name:
    /// "Discord" gives "btnDiscord".
    /// </summary>
    static KyvButton Invitation(string name, Tone tone, string icon, Action open) =>
        Kit.Button(null, tone, icon).Named($"btn{name}").OnTap(open).With(button => button.lCaption.Saying(name));
}
