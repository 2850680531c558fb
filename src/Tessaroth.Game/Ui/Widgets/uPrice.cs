namespace Tessaroth.Game.Ui;

/// <summary>A price tag: a currency and an amount, the store's price, "free" or "purchased". It can follow the player's balance.</summary>
public sealed class uPrice : Row
{
    static readonly Color Unaffordable = new(1, 0, 0);

    public readonly Image icon;
    public readonly LocalLabel lPrice;

    public uPrice(float fontSize = Theme.HeadingSize) =>
        this.Holding(icon = Kit.Picture(fontSize * 1.3f), lPrice = Kit.Heading().Font(fontSize))
            .Spaced(Theme.SmallGap).Justified(Align.Center);

    public enum EState { Normal, CannotBuy, SoldOut }

    /// <summary>Shows an amount of coins or crystals in red while the player has less.</summary>
    public bool bRedOnCannotBuy { get; set; }

    public EState state { get; set => Change(ref field, value); }

    public ECurrency currency { get; set => Change(ref field, value); }

    public int price { get; set => Change(ref field, value); }

    public Color color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The store's own text for the price of a real-money product.</summary>
    public string? IAPPrice { get; set => Change(ref field, value); }

    public void Init()
    {
        icon.Sprite = Utils.GetCurrencySprite(currency);
        icon.Active = icon.Sprite != null && price != 0 && state != EState.SoldOut;
        lPrice.Bind(Wording);
        (lPrice.Color, lPrice.OutlineColor) =
            state == EState.CannotBuy && bRedOnCannotBuy ? (Unaffordable, Color.White) : (color, Theme.Ink);
        OnChangeCrystal(PlayerContext.crystalCount);
        OnChangeCoin(PlayerContext.coinCount);
    }

    public void OnChangeNum(ECurrency kind, long amount)
    {
        if (kind != currency || kind is not (ECurrency.coin or ECurrency.crystal) || !bRedOnCannotBuy || state == EState.SoldOut)
            return;
        state = amount < price ? EState.CannotBuy : EState.Normal;
    }

    public void OnChangeCoin(long balance) => OnChangeNum(ECurrency.coin, balance);

    public void OnChangeCrystal(long balance) => OnChangeNum(ECurrency.crystal, balance);

    protected override void OnStarted()
    {
        PlayerContext.onChangeNum += OnChangeNum;
        Init();
    }

    protected override void OnDestroyed() => PlayerContext.onChangeNum -= OnChangeNum;

    string Wording() => this switch
    {
        { state: EState.SoldOut } => "purchased".ToLocal(),
        { currency: ECurrency.cash } => IAPPrice ?? "",
        { price: 0 } => "freeItem".ToLocal(),
        _ => $"{price}",
    };

    void Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;

        // Being short of one currency says nothing about the next, which the tag may not track at all.
        if (value is ECurrency && bRedOnCannotBuy && state == EState.CannotBuy)
            state = EState.Normal;
        Init();
    }
}
