namespace Tessaroth.Game.Ui;

/// <summary>A card's face in the frame of its rarity, with its one or two attributes.</summary>
public class CardIcon : BaseUI
{
    public readonly Image icon, frame, attr, attr2;

    delegateI? clicked;
    int id = -1;

    public CardIcon(float size = 200)
    {
        var (mark, overhang) = (size * 0.3f, size * 0.04f);
        this.Named(nameof(CardIcon)).Sized(size).AddAll(
            icon = Kit.Picture(size * 0.94f),
            frame = Kit.Picture(size),
            attr2 = Kit.Picture(mark).Pin(Anchor.TopLeft, mark * 0.7f - overhang, overhang).Hidden(),
            attr = Kit.Picture(mark).Pin(Anchor.TopLeft, -overhang, overhang));
    }

    /// <summary>Raised with the card's id. While nobody listens, taps go to whatever the icon lies on.</summary>
    public event delegateI? OnClick
    {
        add => BlocksPointer = (clicked += value) != null;
        remove => BlocksPointer = (clicked -= value) != null;
    }

    public int cardId
    {
        get => id;
        set
        {
            id = value;
            Init();
        }
    }

    public CardStuff? card { get; private set; }

    public bool bGray
    {
        set => Grayscale = value;
    }

    /// <summary>Redraws the face; an id that no card has leaves it as it was.</summary>
    public virtual void Init()
    {
        if (CardManager.GetCardStuff(cardId) is not { } shown)
            return;
        card = shown;
        icon.Sprite = Utils.GetCardIcon(cardId);
        frame.Sprite = Utils.GetCardFrame(card.rarity);
        attr.Sprite = Utils.GetCardAttrIcon(card.attr);
        attr2.Active = card.attr2 != EAttr.none;
        if (attr2.Active)
            attr2.Sprite = Utils.GetCardAttrIcon(card.attr2);
    }

    public void RaiseClick(int value) => clicked?.Invoke(value);

    protected override void OnStarted() => Init();

    protected override void OnPointerClick(PointerEvent pointer)
    {
        PlayClick();
        RaiseClick(cardId);
    }
}
