/*
 * Setting cardId runs Init, which hands the id to the face, reads rank and counts from CardManager
 * and picks the page to match. A change reported for the same card runs Init again, so the bSet
 * and bShow options must be set before the id to affect the first drawing.
 */
namespace Tessaroth.Game.Ui;

/// <summary>A tile of the card collection: the face, its rank, and the copies towards the next. A tap opens the card's details.</summary>
public sealed partial class CardIconMenu : BaseUI
{
    const int CopiesPage = 0, NotOwnedPage = 1, MaxRankPage = 2;
    const int MaxRank = 15;

    /// <summary>A redraw gives the face its colours back.</summary>
    public bool bSetGray { get; set; } = true;

    /// <summary>A card that the player lacks is grey and has nothing under it.</summary>
    public bool bSetNoCard { get; set; } = true;

    public bool bShowRank { get; set; } = true;
    public bool bShowCount { get; set; } = true;
    public bool bShowPopup { get; set; } = true;

    public int cardId
    {
        get => cardIcon.cardId;
        set => Init(value);
    }

    public int cardCount { get; private set; }

    public int cardRankupCount { get; private set; }

    public void Init(int id)
    {
        cardIcon.cardId = id;
        // An invalid id is still stored in the icon, but rank, page and counts stay as they were.
        if (!CardManager.IsValidId(id))
            return;
        var rank = CardManager.GetCardRank(id);
        lRank.Bind(() => $"{"rank".ToLocal()} {rank}");
        (lRank.Active, page.Active) = (bShowRank, bShowCount);
        // Rank 0 gives the not-owned page, 7 the copies page and 15 the full-rank page.
        page.selectedIndex = rank switch { <= 0 => NotOwnedPage, MaxRank => MaxRankPage, _ => CopiesPage };
        if (bSetGray)
            cardIcon.bGray = false;
        // Must follow the lines above, since it overrides the label, page and colour that they
        // set.
        if (rank <= 0)
            ShowNotOwned();
        SetCardCount(CardManager.GetCardCount(id), CardManager.GetCardRankupCount(id));
    }

    public void SetCardCount(int count, int needed)
    {
        (cardCount, cardRankupCount) = (count, needed);
        slider.Show(count, needed);
        var wildcards = cardIcon.card is { } card ? CardManager.GetWildcardCount(card.rarity) : 0;
        // Wildcards of the card's rarity count as copies: 7 copies and 3 wildcards satisfy a need
        // of 10, though the bar shows only the 7.
        iUp.Active = wildcards + count >= needed;
        slider.SetTone(iUp.Active ? Tone.Secondary : Tone.Confirm);
    }

    public void OnButtonClick()
    {
        if (bShowPopup)
            Utils.Instantiate(uRef.cardInfo).cardId = cardId;
    }

    protected override void OnStarted() => CardManager.onCardChanged += OnCardChanged;

    protected override void OnDestroyed() => CardManager.onCardChanged -= OnCardChanged;

    void ShowNotOwned()
    {
        var unlockingArena = CardManager.GetOpenArenaRank(cardId);
        // Below the unlocking arena the label names that arena; from it onwards the label is
        // hidden.
        if (PlayerContext.player.arenaRank < unlockingArena)
            lRank.Bind(() => Utils.GetArenaTitle(unlockingArena));
        else
            lRank.Active = false;
        if (bSetNoCard)
            (page.Active, cardIcon.bGray) = (false, true);
    }

    void OnCardChanged(int id)
    {
        if (id == cardId)
            Init(id);
    }
}
