/*
 * Builds the popup the pickers share: a preview row, a scrolling grid and the select button. The
 * grid starts empty; Offer fills it, and OnClickItem then sets the labels and the state of the
 * button.
 */
namespace Tessaroth.Game.Lobby;

public abstract partial class ProfilePicker
{
    const float GridWidth = 1100, PopupHeight = 2200;

    public readonly KyvButton btnSelect;

    protected readonly UserIcon userIcon = new(280);
    protected readonly Grid Content;

    readonly LocalLabel lName = Kit.Title(), lState = Kit.Small().Colored(Theme.Gold);
    readonly float cellSize;

    protected ProfilePicker([TextKey] string titleKey, int columns)
    {
        // Five columns give cells of 220 and four give 275.
        cellSize = GridWidth / columns;
        var preview = Kit.Row(userIcon, Kit.Lines(lName, lState).Spaced(Theme.SmallGap).Grow());
        AsPopup(Kit.Popup(titleKey,
            preview.Styled(Theme.RowHighlight).Padded(Theme.WideGap).Spaced(Theme.WideGap),
            Kit.List(content: Content = Kit.Grid(columns)),
            Kit.Buttons(btnSelect = Kit.Button("profile.select", Tone.Confirm).Named("btnSelect").OnTap(OnUse))).Tall(PopupHeight));
    }
}
