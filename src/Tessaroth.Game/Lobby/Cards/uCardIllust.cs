namespace Tessaroth.Game.Lobby;

/// <summary>A card's whole figure over the scenery of its attribute, which covers the parent.</summary>
public sealed class uCardIllust : Node
{
    public readonly Image iBG = new() { Fit = ImageFit.Cover };
    public readonly Image iIllust = new();
    int id;

    public uCardIllust() => this.Backdrop().AddAll(iBG.Backdrop(), iIllust.At(0, 0));

    /// <summary>Places the figure at the second of the card's two heights.</summary>
    public bool bPos2 { get; set; } = true;

    public int cardId
    {
        get => id;
        set
        {
            id = value;
            SetCard();
        }
    }

    public void SetCard()
    {
        if (CardManager.GetCardStuff(cardId) is not { } card)
            return;
        iIllust.Sprite = Utils.GetCardIllust(cardId);
        iBG.Sprite = Utils.GetCardIllustBG(cardId);
        iIllust.Position = new Vector2(card.posX, bPos2 ? card.posY2 : card.posY);
        iIllust.Scale = card.scale;
    }

    protected override void OnStarted() => SetCard();
}
