/*
 * Lays out the popup of received items: a ribbon, a grid centred on its group, and the hint to
 * tap. MakeRoomFor must run before any icon is added, because it sets the columns and cell that
 * PlaceOf, AddIcon and ShowsNames read. ShowItems calls it with the full count and then adds the
 * icons one at a time.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uGetItem
{
    const float GroupWidth = 1340, GroupHeight = 1400, LargestCell = 400, IconShare = 0.8f;
    const float SmallestNamedCell = 260, NameHeight = 60, NameDrop = 70;

    public readonly LocalLabel lTitle = Kit.Title("rewards").Font(88);
    readonly LocalLabel lTabToContinue = Kit.TapToContinue();
    readonly Node group = new();
    readonly Node curtain;
    int columns;
    Vector2 cell;

    public uGetItem()
    {
        var ribbon = Kit.Ribbon(lTitle).Pin(Anchor.Top, 0, 320);
        var content = new Node(Kit.Rays(Theme.Gold.Fade(0.5f), 1900), Kit.Sparkles(Theme.Gold, 1200), ribbon, group).At(0, 130);
        ribbon.TweenScale(1, 0.4f).From(0.4f).SetEase(Ease.OutBack);
        curtain = AsOverlay(EShow.PopupDlg, content, lTabToContinue).Styled(Theme.Curtain).Named("btnTakeRewards").OnTap(Close);
    }

    /// <summary>
    /// Five columns are 1340 / 5 = 268 wide and still show names; six are about 223 and don't.
    /// </summary>
    bool ShowsNames => cell.X >= SmallestNamedCell;

    /// <summary>A chest has drawn a curtain already, and is to be seen under its rewards.</summary>
    void UncoverChest()
    {
        if (Parent?.Children.Any(popup => popup is uBoxOpen) == true)
            curtain.Alpha = 0;
    }

    /// <summary>Takes the fewest columns with which all the items fit, so that no icon moves when the next one comes.</summary>
    void MakeRoomFor(int count)
    {
        // Four items start as a square of two by two. The lower bound of 1 keeps an empty list
        // from dividing by zero below.
        columns = count == 4 ? 2 : Math.Clamp(count, 1, 3);
        for (; ; columns++)
        {
            cell = new Vector2(Math.Min(LargestCell, GroupWidth / columns));
            // ShowsNames reads cell.X, so the width has to be set first.
            cell.Y += ShowsNames ? NameHeight : 0;
            // Rounds the rows up. Ten items in 3 columns need 4 rows of 460 = 1840, which is too
            // high; in 4 columns they need 3 rows of 395 = 1185, which fits.
            var height = cell.Y * ((count + columns - 1) / columns);
            group.Sized(GroupWidth, Math.Max(height, 2 * LargestCell));
            if (height <= GroupHeight)
                return;
        }
    }

    Vector2 PlaceOf(int index)
    {
        var (row, column) = Math.DivRem(index, columns);
        var (lastRow, rowLength) = ((items.Count - 1) / columns, Math.Min(columns, items.Count - row * columns));
        // Counts from the centre of the group, with positive Y upwards, and centres a short last
        // row by its own length. Of 5 items in 3 columns, index 3 comes first in a row of 2 and
        // lands half a cell left of and half a cell below the centre.
        return new Vector2(column - (rowLength - 1) / 2f, lastRow / 2f - row) * cell;
    }

    uItemIcon AddIcon(Item item, int index, bool isNew)
    {
        var (place, light) = (PlaceOf(index), RewardIcons.LightOf(item));
        var icon = new uItemIcon(cell.X * IconShare) { item = item, bShowPopup = false };
        if (ShowsNames)
            icon.Add(Kit.Small().Saying(uItemPopup.CaptionOf(item)).Colored(light).AtMost(cell.X - Theme.Gap).Pin(Anchor.Bottom, 0, -NameDrop));
        if (isNew)
            icon.Add(Kit.Tag(Kit.Small("reward.new").Font(Theme.SmallestText), Tone.Danger).Pin(Anchor.TopRight, 14, 14));

        // The glow is 1.4 cells wide, so it goes to the back or it would cover the neighbours
        // already placed.
        group.Add(Kit.Glow(light.Fade(0.7f), cell.X * 1.4f).At(place.X, place.Y)).SendToBack();
        group.AddAll(icon.At(place.X, place.Y), Kit.Burst(light, cell.X * 0.8f).At(place.X, place.Y));
        return icon;
    }
}
