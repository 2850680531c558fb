/*
 * Builds the deck dialog: a row of sockets, the attribute tabs, the list of owned cards and the
 * start button. Each socket passes its own index to OnClickDeckCard, and the tabs report theirs to
 * OnAttrChange.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uBattleDlg
{
    public readonly uCardIconDeck[] cardIcons = [.. Enumerable.Range(0, GamePlayer.DeckSize).Select(_ => new uCardIconDeck())];
    public readonly Grid group = Kit.Grid(GamePlayer.DeckSize).Spaced(Theme.Gap);
    public readonly KyvButton btnPlay = Kit.Button("deck.start", Tone.Primary, "battle").Named("btnPlay");
    readonly LocalLabel lTitle;
    readonly LocalLabel lHint = Kit.Caption("deck.hint");
    /// <summary>
    /// The order matters: OnAttrChange takes 1 off the index to get the attribute, and
    /// ShowFloorRule adds 1 to select a tab.
    /// </summary>
    readonly KyvTab filter = Kit.TabBar(
        Kit.Tab("deck.all"),
        AttrTab(EAttr.fire), AttrTab(EAttr.water), AttrTab(EAttr.wind), AttrTab(EAttr.light), AttrTab(EAttr.dark));

    public uBattleDlg()
    {
        filter.onValueChanged += OnAttrChange;
        btnPlay.lCaption.Font(Theme.TitleSize);
        // The popup gets no title yet, because the mode is set after construction; OnStarted sets
        // the key.
        lTitle = AsPopup(Kit.Popup(null,
            Kit.Row([.. cardIcons.Select(Socket)]).Named("Deck")
                .Justified(Align.Center).Styled(Theme.RowHighlight).Padded(Theme.Gap, 40),
            lHint,
            filter,
            Kit.List("deck.noCards", group).Padded(30),
            Kit.Row(btnPlay.Sized(700, 190).OnTap(OnStartClick)).Justified(Align.Center)).Tall(PopupFrame.ListHeight)).lTitle;
    }

    static KyvTabButton AttrTab(EAttr attr) => Kit.Tab(new Image(Utils.GetTileSprite(attr)).Sized(Theme.IconSize)).Named($"{attr}");

    Panel Socket(uCardIconDeck card, int slot)
    {
        card.onClick += _ => OnClickDeckCard(slot);
        // Lies beneath the card, so it shows when the slot's card is inactive.
        var plus = Kit.Icon("plus", 80).With(icon => icon.Alpha = 0.35f);
        return new Panel(Theme.Inset, plus, card.Named($"slot{slot}")).Sized(uCardIconDeck.Side);
    }
}
