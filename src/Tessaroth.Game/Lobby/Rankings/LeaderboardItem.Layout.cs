/*
 * Lays out a ranking row that serves both players and clans: it holds both icons, and Draw shows
 * the one whose subject is set. The rank number sits inside the medal picture, which therefore
 * stays active without a sprite.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class LeaderboardItem
{
    public readonly LocalLabel lRank = Kit.Heading();
    public readonly Image iRankIcon = Kit.Picture(140);
    readonly LocalLabel lName = Kit.Heading(), lClan = Kit.Caption(), lCount = Kit.Heading();
    readonly UserIcon userIcon = new(150);
    readonly uClanIcon clanIcon = new(150);
    readonly ListRow plate;

    public LeaderboardItem()
    {
        plate = Kit.ListRow(
            iRankIcon.Holding(lRank), userIcon, clanIcon, Kit.Lines(lName, lClan).Grow(), Kit.Counter("trophy", lCount).Wide(300));
        Add(Kit.Tappable(plate).Fill().OnTap(OnClick));
    }
}
