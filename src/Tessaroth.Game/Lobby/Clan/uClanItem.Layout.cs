/*
 * Builds a clan's row for a list, with the same parts for each type. The arrow is settled here
 * because the type has no setter, while Init shows or hides the answer buttons, the lock and the
 * minimum.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanItem
{
    public readonly uClanIcon clanIcon = new(170);
    public readonly LocalLabel lName = Kit.Heading(), lMinTrophy = Kit.Caption().Colored(Theme.Gold), lMemberCount, lELO;
    public readonly Image iLock = Kit.Icon("lock", 56);
    public readonly Node minTrophy;
    public readonly KyvButton btnAccept, btnReject;

    public uClanItem(Clan clan, EClanItem clanItemType)
    {
        (this.clan, this.clanItemType) = (clan, clanItemType);
        // The amounts go into the row whole, and their labels are kept for Init to fill.
        var (members, trophies) = (Kit.Amount("members"), Kit.Amount("trophy"));
        (lMemberCount, lELO) = (members.Label, trophies.Label);
        minTrophy = Kit.Row(Kit.Caption("clan.min").Font(Theme.SmallestText), lMinTrophy)
            .Spaced(Theme.SmallGap).Styled(Theme.Inset).Padded(Theme.Gap, 4);
        btnAccept = Kit.IconButton("check").Named("btnAccept").Toned(Tone.Confirm).OnTap(OnAcceptClick);
        btnReject = Kit.IconButton("close").Named("btnReject").Toned(Tone.Danger).OnTap(OnRejectClick);
        var row = Kit.ListRow(
            clanIcon,
            Kit.Column(Kit.Row(iLock, lName.Left().Grow()).Spaced(Theme.SmallGap), Kit.Row(members, trophies, minTrophy))
                .Spaced(Theme.SmallGap).Grow(),
            btnAccept,
            btnReject,
            Kit.Icon("arrowRight", Theme.SmallIconSize).With(arrow => arrow.Active = clanItemType == EClanItem.normal));
        // The whole row opens the clan's information, while the two answer buttons inside it have
        // taps of their own.
        Add(Kit.Tappable(row).Named("btnInfo").FillWidth().OnTap(ShowClanInfo));
    }

    static Func<uClanInfo> pfClanInfo => uRef.ClanInfo;
}
