/*
 * Builds the clan banner: the emblem beside the name and description, over a row of figure tiles.
 * The constructor leaves the figures blank, and UpdateUI fills them for each clan shown.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanInfoHeader
{
    public readonly uClanIcon clanIcon = new(280);
    public readonly LocalLabel lName = Kit.Title(), lDesc = Kit.Body().Font(Theme.CaptionSize).Left();
    public readonly LocalLabel lMemberCount = Figure(), lElo = Figure(), lMinTrophy = Figure();
    public readonly LocalLabel lCritDmg = Figure().Colored(Theme.Good);
    public readonly Image iLock = Kit.Icon("lock", Theme.SmallIconSize).Hidden();
    public readonly Node pMinTrophy;

    public uClanInfoHeader()
    {
        var words = Kit.Column(Kit.Row(iLock, lName.Left().Grow()), lDesc).Spaced(Theme.SmallGap).Justified(Align.Center);
        // The field for the minimum holds the whole tile, so that UpdateUI hides figure, icon and
        // caption together when no trophies are required.
        var figures = Kit.Row(
            Tile("members", lMemberCount, "clan.tabMembers"),
            Tile("trophy", lElo, "clan.trophies"),
            Tile("crit", lCritDmg, "clan.critDmg"),
            pMinTrophy = Tile("flag", lMinTrophy, "clan.required").Hidden());
        this.Styled(Theme.Plate(Tone.Plain)).Padded(30).Spaced(Theme.Gap)
            .AddAll(Kit.Row(ClanKit.Halo(clanIcon), words.Grow()).Spaced(30), figures.Spaced(Theme.SmallGap));
    }

    static LocalLabel Figure() => Kit.Heading().Font(Theme.BodySize);

    /// <summary>
    /// Each tile grows to share the row, which has three of them without a minimum and four with
    /// one.
    /// </summary>
    static Column Tile(string icon, Label figure, [TextKey] string key) => new Column(
        Kit.Row(Kit.Icon(icon, Theme.SmallIconSize), figure).Spaced(Theme.SmallGap),
        Kit.Caption(key).Font(Theme.SmallestText)).Aligned(Align.Center).Styled(Theme.Inset).Padded(Theme.SmallGap, 14).Grow();
}
