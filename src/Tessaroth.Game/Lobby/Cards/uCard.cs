namespace Tessaroth.Game.Lobby;

/// <summary>The lobby's card page: the collection by rarity, the wildcards, the critical damage and the week's blessing.</summary>
public sealed partial class uCard : BaseUI
{
    const int WildcardGroup = RankUpTable.RarityCount;
    const int NeverOpens = 100;

    public EAttr selectedAttr { get; private set; } = EAttr.all;

    /// <param name="index">The filter's tab: 1 to 5 are the attributes, and any other shows all cards.</param>
    public void OnAttrChange(int index)
    {
        var attr = (EAttr)(index - 1) is >= EAttr.fire and <= EAttr.dark and var chosen ? chosen : EAttr.all;
        if (attr == selectedAttr)
            return;
        SetCards(attr);
        sr.ScrollToStart();
    }

    public void SetCards(EAttr attr)
    {
        selectedAttr = attr;
        var listed = CardManager.myCard
            .Where(held => held.card is { openRank: not NeverOpens, hidden: false } && (attr == EAttr.all || held.card.attr == attr))
            .OrderBy(held => (held.cardRank == 0, held.card.openRank, held.card.id))
            .ToLookup(held => held.card.rarity);
        for (var rarity = ERarity.normal; rarity <= ERarity.legendary; rarity++)
            FillGroup(rarity, [.. listed[rarity]]);
        OnWildcardChanged();
    }

    public void OnWildcardChanged(int changedRarity = 0)
    {
        var group = gCard[WildcardGroup];
        group.ClearChildren();
        for (var rarity = ERarity.normal; rarity <= ERarity.legendary; rarity++)
        {
            if (CardManager.GetWildcardCount(rarity) > 0)
                group.AddChild(uRef.wildcardIcon).rarity = rarity;
        }

        sections[WildcardGroup].Active = group.Children.Count > 0;
    }

    public void SetBlessInfo()
    {
        iBless.Sprite = Blessing.Tile;
        lBlessTitle.Bind(() => Blessing.Title);
    }

    protected override void OnCreated() => GUIManager.Current.uiCard = this;

    protected override void OnStarted()
    {
        PlayerContext.onLogIn += OnLogIn;
        PlayerContext.onLanguageChanged += OnLanguageChanged;
        CardManager.onWildcardChanged += OnWildcardChanged;
        CardManager.onNewCard += OnNewCard;
        OnLogIn();
    }

    protected override void OnEnabled() => Utils.FirebaseScreenView("Lobby_Card", "None");

    protected override void OnUpdate()
    {
        if (Blessing.MoveOn())
            SetBlessInfo();
        lBlessRemain.Text = Utils.remainTimeUntilNextWeek();
    }

    protected override void OnDestroyed()
    {
        PlayerContext.onLogIn -= OnLogIn;
        PlayerContext.onLanguageChanged -= OnLanguageChanged;
        CardManager.onWildcardChanged -= OnWildcardChanged;
        CardManager.onNewCard -= OnNewCard;
    }

    void OnLogIn()
    {
        lCritDmg.OnChangeNum(ECurrency.critDmg, PlayerContext.player.criticalDamage);
        SetCards(EAttr.all);
        filter.SelectedIndex = 0;
        SetBlessInfo();
    }

    void OnLanguageChanged(ELanguage language) => SetCards(selectedAttr);

    void OnNewCard(int cardId) => SetCards(selectedAttr);

    void FillGroup(ERarity rarity, List<CardEntity> cards)
    {
        var group = gCard[(int)rarity];
        group.ClearChildren();
        foreach (var held in cards)
            group.AddChild(cardIcon).cardId = held.card.id;
        lCardCount[(int)rarity].Text = $"{Utils.GetRarityString(rarity)} {cards.Count(held => held.cardRank != 0)}/{cards.Count}";
    }
}
