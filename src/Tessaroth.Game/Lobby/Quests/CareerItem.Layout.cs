/*
 * Builds the row of a career in one of two layouts: medal and check when it is done, otherwise
 * reward, progress bar and claim button. SetItem fills in the values.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class CareerItem
{
    static readonly Color Unclaimed = ColorSet.FromHex(0x72889F);

    readonly LocalLabel desc = Kit.Body().Left();
    readonly ProgressBar slider = Kit.Bar(Tone.Confirm);
    readonly uItemIcon icon = new uItemIcon(190) { bShowArena = false }.Styled(Theme.Inset);
    readonly KyvButton btn = Kit.Button("btnReceive").Wide(290).Pulsing();
    readonly Image medal = Kit.Icon("career", 190);
    readonly Image[] badges = [.. Enumerable.Range(0, MarkCount).Select(_ => Kit.Icon("star", 56))];

    public CareerItem(Career shown)
    {
        career = shown;
        var lines = Kit.Column(new Row(badges), desc).Spaced(Theme.SmallGap).Grow();
        this.Spaced(30).AtLeast(height: 250);
        // The layout is chosen only here, so when the last step is claimed OnButtonClick replaces
        // the row with a new one.
        if (shown.IsDone())
            AddAll(medal, lines, Kit.Icon("check", 130));
        else
            AddAll(icon, lines.Holding(slider), btn.OnTap(OnButtonClick));
    }
}
