/*
 * Builds the clan information popup: banner, member list and a footer whose one button serves both
 * to join and to withdraw.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanInfo
{
    static readonly Func<User, uClanMemberItem> pfClanMemberItem = member => new(member);

    public readonly uClanInfoHeader cih = new();
    public readonly ScrollList sr = Kit.List("clan.noMembers");
    public readonly KyvButton btnRequest;
    /// <summary>
    /// Kept so that Show can hide it from a player who already has a clan.
    /// </summary>
    readonly Node footer;

    public uClanInfo()
    {
        btnRequest = Kit.Button("clan.btnJoin").Named("btnRequest").OnTap(Join);
        AsPopup(Kit.Popup("clan.info", cih, sr, footer = Kit.Buttons(btnRequest))).Tall(PopupFrame.ListHeight);
    }

    public LocalLabel lRequest => btnRequest.lCaption;

    static Func<uClanJoin> pfClanJoin => uRef.ClanJoin;
}
