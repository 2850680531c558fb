namespace Tessaroth.Game.Lobby;

/// <summary>One card in full: its illustration, description and stats, and the way to its next rank.</summary>
public sealed partial class uCardInfo : BaseUI
{
    const float ToastSeconds = 1.5f;

    public Func<uRankUp> pfRankUp { get; } = uRef.rankUp;

    public int cardId { get; set; }

    /// <summary>For a card that the player lacks, the rank that it would start at.</summary>
    public int cardRank { get; private set; }

    public bool haveCard { get; private set; }

    public CardStuff? card { get; private set; }

    int MissingCopies => Math.Max(0, CardManager.GetCardRankupCount(cardId) - CardManager.GetCardCount(cardId));

    bool HasEnoughCopies => CardManager.GetWildcardCount(CardManager.GetCardRarity(cardId)) >= MissingCopies;

    public void SetCard(int id)
    {
        cardId = id;
        Init();
    }

    public void Init()
    {
        card = CardManager.GetCardStuff(cardId);
        pUI.Active = btnHideUI.Active = card != null;
        cardIllust.Active = card != null;
        if (card == null)
            return;

        haveCard = CardManager.GetCardRank(cardId) != 0;
        cardRank = haveCard ? CardManager.GetCardRank(cardId) : CardManager.startRank[(int)card.rarity];
        cardIllust.cardId = cardIcon.cardId = cardId;
        Utils.SetGrayMaterial(cardIllust.iIllust, !haveCard);
        btnFav.Active = haveCard && CardManager.favId != cardId;
        Describe(card);
        price.price = CardManager.GetRankUpCost(cardId);
        OnChangeNum(ECurrency.coin, PlayerContext.coinCount);
        OnBtnUp();
    }

    public void SetInfo(ECardStats view)
    {
        if (card == null)
            return;
        views.SelectedIndex = (int)view;
        crCritDamage.OnChangeNum(ECurrency.critDmg, PlayerContext.player.criticalDamage);
        lCritDamage2.Active = view == ECardStats.rankUp && cardRank < RankUpTable.MaxRank;
        lCritDamage2.Text = $"+{CardManager.criticalAdd.ElementAtOrDefault(cardRank - 1)}%";

        var stats = Utils.GetCardStats(cardId, cardRank, view);
        for (var i = 0; i < StatRows; i++)
        {
            cells[i].Active = i < stats.Count;
            if (stats.ElementAtOrDefault(i) is var (icon, label, value))
                (icons[i].Sprite, texts[i].Text, values[i].Text) = (Utils.GetCardSkillIcon(icon), label, value);
        }
    }

    public void OnChangeNum(ECurrency currency, long amount)
    {
        if (currency != ECurrency.coin)
            return;
        btnRankup.Active = haveCard && cardRank < RankUpTable.MaxRank;
        btnRankup.disabled = amount < CardManager.GetRankUpCost(cardId) || !HasEnoughCopies;
        ShowFooter();
    }

    public void OnBtnUp() => SetInfo(ECardStats.normal);

    public void OnBtnLevelDown() => SetInfo(ECardStats.levelUp);

    public void OnBtnRankDown() => SetInfo(ECardStats.rankUp);

    public void OnHideUIClick() => pUI.Active = !pUI.Active;

    public void OnFavoriteClick()
    {
        CardManager.favId = cardId;
        btnFav.Active = false;
        Prefs.SetInt(CardManager.FavouriteKey, cardId);
        GUIManager.ShowToast("setDone".ToLocal(), ToastSeconds);
    }

    public async Task OnBtnRankup()
    {
        if (PlayerContext.coinCount < CardManager.GetRankUpCost(cardId))
        {
            GUIManager.ShowNotEnoughCurrency(ECurrency.coin);
            return;
        }

        if (!HasEnoughCopies)
        {
            await GUIManager.ShowOKDialog("ECardCount".ToLocal());
            return;
        }

        var wildcards = MissingCopies;
        if (wildcards > 0 && !await GUIManager.ShowOKCancelDialog("qWildcard".ToLocal(wildcards)))
            return;
        if (await CardManager.CardRankup(cardId, wildcards) && !IsDestroyed)
            Utils.Instantiate(pfRankUp).cardId = cardId;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Init();
        CardManager.onCardChanged += OnCardChanged;
        PlayerContext.onChangeNum += OnChangeNum;
        Utils.FirebaseScreenName("CardInfo");
    }

    protected override void OnDestroyed()
    {
        CardManager.onCardChanged -= OnCardChanged;
        PlayerContext.onChangeNum -= OnChangeNum;
    }

    void OnCardChanged(int id)
    {
        if (id == cardId)
            Init();
    }

    void Describe(CardStuff shown)
    {
        var color = Utils.GetRarityColor(shown.rarity);
        var role = StatSheet.IsSupport(shown.skill) ? $" / {"support".ToLocal()}" : "";
        lTitle.Saying(CardManager.GetCardName(cardId)).Colored(color);
        lRarity.Saying(Utils.GetRarityString(shown.rarity) + role).Colored(color);
        lDesc.SetKey($"cardDesc{cardId}");
    }
}
