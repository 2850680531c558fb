/*
 * Lets the player put together a deck for one mode. The caller sets game, userId and dlgType
 * before OnStarted, which picks the deck row, fills the slots and lists the owned cards. A slot
 * counts as filled while its card is Active, and IsFull, IsInDeck and the start button all go by
 * that. Tapping a slot empties it, and tapping a listed card puts it into the first free one.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Fills the five slots of a mode's deck, which is stored only when a battle is started with it.</summary>
public sealed partial class uBattleDlg : BaseUI
{
    /// <summary>
    /// The row of CardManager.decks that is read at the start and written by OnStartClick.
    /// </summary>
    EDeckIdPos deckIdPos;
    EAttr selectedAttr = EAttr.all;

    public enum DlgType { Normal, Clan, ClanReply, FriendBattle, FriendBattleReply }

    public EGame game { get; set; }

    /// <summary>The other player of a friendly battle or of a reply in the clan chat; 0 for none.</summary>
    public long userId { get; set; }

    public DlgType dlgType { get; set; }

    /// <summary>The attribute that every card must have. The tower keeps its floor loaded, so the mode is asked too.</summary>
    EAttr RequiredAttr =>
        game == EGame.Tower && TowerManager.curTowerNormal is { condition: ETowerCondition.CardAttrOnly } floor
            ? floor.conditionAttr
            : EAttr.all;

    bool IsFull => cardIcons.All(slot => slot.Active);

    public void SetCards(EAttr attr)
    {
        group.ClearChildren();
        // Only cards with a rank above 0 that are in play are listed, by rarity and then by id.
        var cards = CardManager.myCard.Where(entity => entity.cardRank > 0).Select(entity => entity.card)
            .Where(card => card.IsInPlay && Has(card, attr)).OrderBy(card => card.rarity).ThenBy(card => card.id);
        foreach (var card in cards)
        {
            var tile = group.Add(new uCardIconDeck(card.id) { bSelected = IsInDeck(card.id), ShowCardInfoOnLongPress = true });
            tile.onClick += cardId => OnClickCardIcon(tile, cardId);
        }
    }

    /// <param name="index">1 to 5 for fire to dark; anything else shows all cards.</param>
    public void OnAttrChange(int index)
    {
        // Index 0 gives -1, which lies outside the range from fire to dark and so means all.
        var attr = (EAttr)(index - 1) is >= EAttr.fire and <= EAttr.dark and var chosen ? chosen : EAttr.all;
        // The list is rebuilt only when the attribute really changes.
        if (attr != selectedAttr)
            SetCards(selectedAttr = attr);
    }

    public void OnClickDeckCard(int slot)
    {
        // The slot keeps its cardId while inactive, and the next line needs it to find the tile.
        cardIcons[slot].Active = false;
        // With another attribute selected the card may have no tile in the list, hence the null
        // check.
        group.Children.OfType<uCardIconDeck>().FirstOrDefault(tile => tile.cardId == cardIcons[slot].cardId)?.bSelected = false;
        btnPlay.disabled = true;
    }

    public void OnClickCardIcon(uCardIconDeck tile, int cardId)
    {
        // Does nothing for a card that the floor forbids, one already in the deck, or a full deck.
        // With slots 1 and 3 empty, the card goes into 1.
        if (!IsAllowed(cardId) || IsInDeck(cardId) || Array.Find(cardIcons, slot => !slot.Active) is not { } free)
            return;
        (free.Active, free.cardId, tile.bSelected) = (true, cardId, true);
        free.Pop();
        btnPlay.disabled = !IsFull;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        lTitle.SetKey(game.TitleKey);
        // Has to come before ShowDeck, which reads the deck from this row.
        deckIdPos = ChooseDeckRow();
        if (game == EGame.Coop && !PlayerContext.CanPlayCoop())
            Utils.Instantiate(uRef.AddTicket).callback = OnTicketOfferClosed;

        ShowDeck();
        // selectedAttr is set before ShowFloorRule selects the tab, so a change event from the tab
        // finds the same attribute and does not rebuild the list.
        SetCards(selectedAttr = RequiredAttr);
        if (RequiredAttr != EAttr.all)
            ShowFloorRule();
        Utils.FirebaseScreenName("BattleDlg");
    }

    /// <summary>
    /// A card with two attributes passes for either of them.
    /// </summary>
    static bool Has(CardStuff card, EAttr attr) => attr == EAttr.all || card.attr == attr || card.attr2 == attr;

    /// <summary>
    /// An id without card data is not allowed, so its slot counts as empty.
    /// </summary>
    bool IsAllowed(int cardId) => CardManager.GetCardStuff(cardId) is { } card && Has(card, RequiredAttr);

    bool IsInDeck(int cardId) => cardIcons.Any(slot => slot.Active && slot.cardId == cardId);

    /// <summary>
    /// The first matching arm wins, so the tower comes before any dlgType. Coop with ClanReply
    /// gives ClanCoop, Training with Clan gives ClanTraining, and Training with Normal ends at PvP.
    /// </summary>
    EDeckIdPos ChooseDeckRow() => (game, dlgType) switch
    {
        (EGame.Tower, _) => EDeckIdPos.tower,
        (EGame.Coop, DlgType.Clan or DlgType.ClanReply) => EDeckIdPos.ClanCoop,
        (_, DlgType.Clan or DlgType.ClanReply) => EDeckIdPos.ClanTraining,
        (EGame.Coop, DlgType.FriendBattle or DlgType.FriendBattleReply) => EDeckIdPos.FriendCoop,
        (_, DlgType.FriendBattle or DlgType.FriendBattleReply) => EDeckIdPos.FriendTraining,
        (EGame.Coop, _) => EDeckIdPos.Coop,
        _ => EDeckIdPos.PvP,
    };

    void ShowDeck()
    {
        // A stored card that the floor forbids leaves its slot empty, and the start button
        // disabled until it is replaced.
        foreach (var (slot, cardId) in cardIcons.Zip(CardManager.GetBattleDeck(deckIdPos)))
            (slot.cardId, slot.Active) = (cardId, IsAllowed(cardId));
        btnPlay.disabled = !IsFull;
    }

    void ShowFloorRule()
    {
        // Shows the tab of the required attribute. Other tabs can still be chosen, but
        // OnClickCardIcon refuses cards that break the rule.
        filter.SelectedIndex = (int)RequiredAttr + 1;
        lHint.Colored(Theme.Gold).Bind(() => "towOnlyAttrCard".ToLocal(Utils.GetAttrString(RequiredAttr)));
    }

    void OnTicketOfferClosed(bool gotTickets)
    {
        // Without new tickets the co-op dialog closes along with the offer.
        if (!gotTickets)
            Close();
    }
}
