namespace Tessaroth.Game.Lobby;

/// <summary>The tile of one offer. A tap opens the offer's popup, whose button buys through this tile.</summary>
public sealed partial class uShopItem : Node
{
    public ShopItem si
    {
        get;
        set
        {
            field = value;
            Init();
        }
    } = new();

    /// <summary>Raised when a purchase has used up the first-purchase bonus.</summary>
    public Action? OnFirstBuy { get; set; }

    /// <summary>The page to redraw when this special offer sells out.</summary>
    public uShop? ushop { get; set; }

    bool IsFree => si is { price: 0, currency: not ECurrency.cash };

    public void Init()
    {
        if (si.item.type == EItemType.card)
            OfferCard(CardManager.GetCardRarity(si.item.id));
        lTitle.Bind(() => NameOf(si));
        lDesc.Active = si.buyLimit == EBuyLimit.OncePerAccount;
        ShowIcon();
        SetBPEndIn();

        price.ShowPriceOf(si);
        if (IsFree)
            ShowAsFree();
        if (si.shopId == EShop.Special)
            iBG.Sprite = Utils.GetSpecialShopSprite(si.slotId);
        if (si.soldOut)
            SetSoldOut();
        ColorPriceTag();
    }

    public void SetSoldOut() => (button.disabled, price.state) = (true, uPrice.EState.SoldOut);

    public void SetBPEndIn()
    {
        lRemainTime.Active = si.item.type == EItemType.battlePass;
        if (lRemainTime.Active)
            lRemainTime.Text = Offers.SeasonEndText;
    }

    public void ShowBuyPopup()
    {
        if (button.disabled)
            return;
        var popup = si is { shopId: EShop.Special, slotId: > 0 }
            ? Utils.Instantiate(uRef.ShopBuyPopupChest2)
            : Utils.ShowItemPopup(si.item);
        popup.SetShopItem(si);
        popup.onBuyClick = () => BuyItem().Forget();

        // Offers are bought by slot, so a popup left open over midnight would buy whatever has taken its place.
        Destroyed += popup.Destroy;
    }

    public async Task BuyItem()
    {
        if (!Utils.CanBuyItem(si))
        {
            GUIManager.ShowNotEnoughCurrency(si.currency);
            return;
        }

        var hadBonus = PlayerContext.bFirstBonusEnabled;
        if (await Comm.BuyItem(si, 1) is not { resultClass.Count: > 0 })
            return;
        if (price.price == 0)
            Badge.onChange?.Invoke(EBadge.ShopFreeItem);
        if (si.soldOut)
        {
            SetSoldOut();
            ushop?.InitSpecialItems();
        }

        if (hadBonus && !PlayerContext.bFirstBonusEnabled)
            OnFirstBuy?.Invoke();
    }

    protected override void OnUpdate()
    {
        SetBPEndIn();
        ColorPriceTag();
    }

    /// <summary>What the shop calls an offer: a pack of coins or crystals has a name of its own.</summary>
    public static string NameOf(ShopItem offer) => (offer.shopId, offer.item.type) switch
    {
        (EShop.Coin, EItemType.coin) => $"coin{offer.slotId}".ToLocal(),
        (EShop.Crystal, EItemType.crystal) => $"crystal{offer.slotId}".ToLocal(),
        _ => offer.item.name,
    };

    /// <summary>Copies of a card at the top rank are of no use, so wildcards are sold in their place.</summary>
    void OfferCard(ERarity rarity)
    {
        lTitle.Color = Utils.GetRarityColor(rarity);
        iBG.Color = lTitle.Color.Fade(GlowStrength);
        si.item = GameContext.Data.Sold(si.item, CardManager.GetCardRank);
    }

    void ShowIcon()
    {
        itemIcon.item = si.item;
        if (si.customIcon != null)
            itemIcon.ShowPack($"byName/Icon/ShopItem/{si.customIcon}");
        if (si.item.type == EItemType.battlePass)
            itemIcon.Active = false;
        if (lCount2X != null && si.IsDoubled())
            (itemIcon.lCount.Active, lCount2X.Text) = (false, $"{si.item.count * ShopRules.FirstPurchaseFactor}");
    }
}
