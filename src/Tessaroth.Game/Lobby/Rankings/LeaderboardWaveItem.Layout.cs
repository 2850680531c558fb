/*
 * Lays out a co-op pair with medal and wave count on top and a tappable half for each partner
 * below. The constructor stores only the position; UpdateUI uses it to look up the pair and fill
 * the row.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class LeaderboardWaveItem
{
    public readonly LocalLabel lWave = Kit.Heading().Colored(Theme.Gold);
    readonly Image iRankIcon = Kit.Picture();
    readonly LocalLabel lName1 = Kit.Heading(), lName2 = Kit.Heading(), lClan1 = Kit.Caption(), lClan2 = Kit.Caption();
    readonly UserIcon userIcon1 = new(130), userIcon2 = new(130);
    readonly Column plate;

    public LeaderboardWaveItem(int position)
    {
        id = position;
        plate = Add(Kit.Column(
            Kit.Row(iRankIcon, lWave).Justified(Align.Center),
            Kit.Row(Partner(userIcon1, lName1, lClan1), Partner(userIcon2, lName2, lClan2)))
            .Spaced(Theme.SmallGap).Padded(Theme.Gap).Fill());
    }

    /// <summary>
    /// The user is read from the icon at the time of the tap, because UpdateUI sets it only after
    /// the row is built.
    /// </summary>
    static KyvButton Partner(UserIcon icon, LocalLabel name, LocalLabel clan) =>
        Kit.Tappable(Kit.Row(icon, Kit.Lines(name.Font(Theme.BodySize), clan).Grow()).Styled(Theme.Inset).Padded(14))
            .Grow().OnTap(() => Utils.Instantiate(uRef.puProfile).user = icon.user);
}
