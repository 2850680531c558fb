namespace Tessaroth.Game.Lobby;

/// <summary>A card's whole figure, and perhaps behind it the scenery of its attribute.</summary>
public sealed class uCardIllust : Node
{
    // For a card whose data does not place its figure.
    const float UnplacedHeight = 600, UnplacedScale = 2;

    public readonly Image iBG = new() { Fit = ImageFit.Cover };
    public readonly Image iIllust = new();
    int id;

    /// <param name="withScenery">The view then covers its parent.</param>
    public uCardIllust(bool withScenery = false)
    {
        AddAll(iBG.Backdrop(), iIllust.At(0, 0));
        iBG.Active = withScenery;
        if (withScenery)
            this.Backdrop();
    }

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
        if (card.scale == 0)
            card = card with { posY = UnplacedHeight, scale = UnplacedScale };
        iIllust.Sprite = Utils.GetCardIllust(cardId);
        iBG.Sprite = Utils.GetCardIllustBG(cardId);
        iIllust.Position = new Vector2(card.posX, bPos2 ? card.posY2 : card.posY);
        iIllust.Scale = card.scale;
    }

    protected override void OnStarted() => SetCard();
}
