/*
 * Setting item fills one of two pages: a picture with its count, or a card with a multiplier. A
 * tap runs OnClick, which opens the popup for the current item. Show runs only from item's setter,
 * so bShowArena must be set before item to take effect.
 */
namespace Tessaroth.Game.Ui;

/// <summary>A reward or a product with its count. A tap opens its details.</summary>
public sealed class uItemIcon : Button
{
    public const float StandardSize = 200;

    public readonly Image icon;
    public readonly LocalLabel lCount, lMul;
    public readonly CardIconMenu cardIcon;
    readonly PageControl page;

    public uItemIcon(float size = StandardSize)
    {
        // The card ignores the pointer so that taps on it reach this button.
        cardIcon = new CardIconMenu(size * 0.9f) { bSetNoCard = false, bShowRank = false, bShowCount = false, IgnoresPointer = true };
        // The order matters: Show selects page 0 for pictures and page 1 for cards.
        page = Add(new PageControl(
            new Node(icon = Kit.Picture(size * 0.9f), lCount = CountLabel(size)),
            new Node(cardIcon.Named(nameof(CardIconMenu)), lMul = CountLabel(size))).Fill());
        this.Sized(size).OnTap(OnClick);
    }

    /// <summary>Whether a chest is labelled with the player's arena, on which its contents depend.</summary>
    public bool bShowArena { get; set; } = true;

    /// <summary>Without it, taps go to whatever the icon lies on.</summary>
    public bool bShowPopup
    {
        get => BlocksPointer;
        set => BlocksPointer = value;
    }

    /// <summary>
    /// Null keeps the old picture on view, but OnClick then opens nothing.
    /// </summary>
    public Item? item
    {
        get;
        set
        {
            field = value;
            if (value != null)
                Show(value);
        }
    }

    public void OnClick()
    {
        if (bShowPopup && item != null)
            Utils.ShowItemPopup(item);
    }

    static LocalLabel CountLabel(float size) =>
        Kit.Small().Font(Math.Clamp(size * 0.24f, Theme.SmallestText, Theme.TitleSize))
            .AtMost(size * 1.1f).Pin(Anchor.Bottom, 0, -size * 0.05f);

    void Show(Item shown)
    {
        icon.Sprite = Utils.GetItemIcon(shown);
        page.selectedIndex = shown.type == EItemType.card ? 1 : 0;
        lCount.Text = $"{shown.count}";
        // An emoji shows no count, and a chest shows its label only when that is the arena title.
        lCount.Active = shown.type switch { EItemType.emoji => false, EItemType.chest => bShowArena, _ => true };
        if (shown.type == EItemType.card)
            (lMul.Text, cardIcon.cardId) = ($"x{shown.count}", shown.id);
        else if (shown.type == EItemType.chest && bShowArena)
            lCount.Bind(() => Utils.GetArenaTitle(PlayerContext.player.arenaRank));
    }
}
