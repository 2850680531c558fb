namespace Tessaroth.Game.Lobby;

public abstract partial class ProfilePicker
{
    public readonly KyvButton btnSelect;

    protected readonly UserIcon userIcon = new(280);
    protected readonly Grid Content = Kit.Grid(5);

    readonly LocalLabel lName = Kit.Title(), lState = Kit.Caption();

    protected ProfilePicker(string titleKey, float height) => AsPopup(Kit.Popup(titleKey,
        Kit.ListRow(userIcon, Kit.Lines(lName, lState).Grow()).Styled(Theme.RowHighlight).Padded(Theme.WideGap).Spaced(Theme.WideGap),
        Kit.List(content: Content),
        Kit.Buttons(btnSelect = Kit.Button("profile.select", Tone.Confirm).Named("btnSelect").OnTap(OnUse))).Tall(height));
}
