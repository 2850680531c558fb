/*
 * Builds a player's row: icon, name with role mark, presence, trophies and an accept button.
 * OnCreated fills these parts and hides the button unless the player is an applicant.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanMemberItem
{
    public readonly UserIcon userIcon = new();
    public readonly LocalLabel lName = Kit.Heading(), lRole = Kit.Caption(), lPastTime = Kit.Caption(), lCount = Kit.Heading();
    public readonly Image iLeader = Kit.Picture(Theme.SmallIconSize);
    public readonly Panel iOnline = new Panel(Theme.Plate(Tone.Confirm) with { OutlineWidth = 4 }).Sized(32);
    public readonly KyvButton btnAccept;
    /// <summary>
    /// Kept so that OnCreated can highlight the player's own row.
    /// </summary>
    readonly ListRow row;

    public uClanMemberItem(User member, EType type = EType.normal)
    {
        (this.member, this.type) = (member, type);
        // Takes the same path as the green button on the applicant's profile.
        btnAccept = Kit.IconButton("check").Named("btnAccept").Toned(Tone.Confirm).OnTap(() => onResult(true));
        var name = Kit.Row(iLeader, lName).Spaced(Theme.SmallGap);
        row = Kit.ListRow(
            userIcon,
            Kit.Lines(name, Kit.Row(lRole, Kit.Row(iOnline, lPastTime).Spaced(Theme.SmallGap)).Spaced(30)).Grow(),
            Kit.Counter("trophy", lCount.Font(Theme.BodySize)),
            btnAccept);
        Add(Kit.Tappable(row).Named("btnProfile").FillWidth().OnTap(ShowProfile));
    }

    static Func<uProfile> pfProfile => uRef.puProfile;

    /// <summary>
    /// Restyles the dialog as it is made, so that the list of rights reads from the left.
    /// </summary>
    static Func<uOKCancelDialog> pfRoleChange => () => uRef.OKCancelDialog().With(dialog => dialog.lText.Left().Font(Theme.BodySize));

    /// <summary>
    /// Without a sprite, SetMemberTypeIcon hides the mark and mutes the role's colour.
    /// </summary>
    static Sprite? sprStaff => Resources.Sprite("UI/Icon/roleStaff");

    static Sprite? sprSubmaster => Resources.Sprite("UI/Icon/roleSubmaster");

    static Sprite? sprMaster => Resources.Sprite("UI/Icon/roleMaster");
}
