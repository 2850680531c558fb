namespace Tessaroth.Game.Lobby;

/// <summary>A card with its rank, in a deck or in the list that a deck is chosen from.</summary>
public sealed class uCardIconDeck : Node
{
    public const float Side = 216;

    readonly CardIcon cardIcon = new(Side);
    readonly LocalLabel lRank = Kit.Small();
    readonly Node goSelected;
    int id;

    public uCardIconDeck(int cardId = 0)
    {
        id = cardId;
        var veil = new Panel(Theme.Dimmer with { Radius = 30 }) { Alpha = 0.7f };
        goSelected = new Node(veil.Backdrop(), Kit.Icon("check", 120)).Backdrop().Hidden();
        var press = new LongPress(cardIcon, goSelected, lRank.AtMost(Side - Theme.Gap).Pin(Anchor.Bottom, 0, 10));
        press.onClick += OnTap;
        press.onLongPress += OnLongPress;
        this.Sized(Side).Add(press);
    }

    /// <summary>Raised with the card's id. While nobody listens, a tap is <see cref="OnButtonClick"/>.</summary>
    public event delegateI? onClick;

    public bool ShowCardInfoOnLongPress { get; set; }

    public bool bShowRank { get; set; } = true;

    public bool bShowPopup { get; set; } = true;

    public int cardId
    {
        get => id;
        set => Init(value);
    }

    public bool bSelected
    {
        get => goSelected.Active;
        set => goSelected.Active = value;
    }

    public void Init(int newCardId)
    {
        cardIcon.cardId = id = newCardId;
        lRank.Bind(() => $"{"rank".ToLocal()} {CardManager.GetCardRank(id)}");
        lRank.Active = bShowRank;
    }

    public void OnButtonClick()
    {
        if (bShowPopup)
            ShowCardInfo();
    }

    /// <summary>Springs into its slot.</summary>
    public void Pop() => this.TweenScale(1, 0.3f).From(0.5f).SetEase(Ease.OutBack);

    protected override void OnStarted()
    {
        CardManager.onCardChanged += OnCardChanged;
        Init(id);
    }

    protected override void OnDestroyed() => CardManager.onCardChanged -= OnCardChanged;

    // The card's details, which open from here, can rank it up.
    void OnCardChanged(int changedId)
    {
        if (changedId == id)
            Init(id);
    }

    void OnTap()
    {
        AudioPlay.PlayClick();
        if (onClick == null)
            OnButtonClick();
        else
            onClick(id);
    }

    void OnLongPress()
    {
        if (ShowCardInfoOnLongPress)
            ShowCardInfo();
    }

    void ShowCardInfo() => Utils.Instantiate(uRef.cardInfo).cardId = id;
}
