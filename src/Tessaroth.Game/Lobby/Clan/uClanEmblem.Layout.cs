/*
 * Builds the emblem picker: a preview over a grid of six columns, which OnStarted fills with items
 * whose hidden "select" mark Select later finds by that name.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanEmblem
{
    static readonly Func<int, KyvButton> pfEmblemItem = id => Kit.Tappable(new Node(
        new Panel(Theme.Plate(Tone.Primary)).Named("select").Backdrop().Hidden(),
        Kit.Picture(160).Named("icon").With(icon => icon.Sprite = Utils.GetClanEmblemSprite(id))).Tall(190)).Named($"emblem{id}");

    public readonly uClanIcon clanIcon = new(400);
    public readonly Node Content = Kit.Grid(6).Spaced(0);

    public uClanEmblem() =>
        AsPopup(Kit.Popup("clan.emblem", ClanKit.Halo(clanIcon), Kit.Well(Content), Kit.Buttons(Kit.Button("btnSave").OnTap(OnSave))));
}
