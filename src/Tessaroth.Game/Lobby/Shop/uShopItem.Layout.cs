/*
 * Builds an offer's tile in one of four looks, then restyles it from the offer's state. Banner
 * sets the texts over a backdrop picture, while the other looks share one column with a glow
 * behind the icon. The constructor creates the parts and arranges them; Init later fills them from
 * the offer, calling ShowAsFree where it applies, and ColorPriceTag runs again on updates so that
 * the tag follows price.state.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uShopItem
{
    const float GlowStrength = 0.55f;

    static readonly Box Highlighted = Theme.Button(Tone.Primary), Affordable = Theme.Button(Tone.Confirm);
    static readonly Box OutOfReach = Theme.Button(Tone.Plain);

    public readonly uPrice price = new() { bRedOnCannotBuy = true };
    public readonly KyvButton button;
    readonly Sprite? sprFreeBG = Resources.Sprite("Battle/Fx/rays");
    readonly Image iBG;
    readonly uItemIcon itemIcon;
    readonly LocalLabel lTitle = Kit.Heading(), lDesc = Kit.Small("oncePerAccount"), lRemainTime = Kit.Small();
    /// <summary>
    /// Null unless the look is Doubled, so ShowIcon checks it before writing the doubled count.
    /// </summary>
    readonly LocalLabel? lCount2X;
    readonly Panel priceTag;

    public uShopItem(Look look)
    {
        itemIcon = new uItemIcon(look == Look.Emoji ? 240 : 290) { bShowPopup = false };
        priceTag = new Panel(null, price).Padded(20, 0, 20, Theme.LipHeight);
        iBG = look == Look.Banner ? new Image().Backdrop() : Kit.Glow(Theme.Info.Fade(GlowStrength), 420);
        if (look == Look.Doubled)
        {
            lCount2X = Kit.Title().Named(nameof(lCount2X)).Colored(Theme.Gold).Pin(Anchor.Bottom, 0, -14);
            itemIcon.AddAll(lCount2X, Kit.Tag(Kit.Small().Saying("x2"), Tone.Danger).Rotated(-10).Pin(Anchor.TopRight, 50, -10));
        }

        // Comes last because Banner and Tile place the icon, background and price tag created
        // above.
        button = Add(Kit.Tappable(look == Look.Banner ? Banner() : Tile(look)).Fill().OnTap(ShowBuyPopup));
    }

    public enum Look { Plain, Doubled, Emoji, Banner }

    Column Tile(Look look)
    {
        // Emoji tiles hide their title and are shorter, 430 against 560.
        lTitle.Font(Theme.CaptionSize + 4).Tall(60).Active = look != Look.Emoji;
        return new Column(lTitle, new Node(iBG, itemIcon).Grow(), lDesc, lRemainTime, priceTag.Tall(120))
            .Spaced(Theme.SmallGap).Styled(Theme.Panel).Padded(Theme.Gap).Tall(look == Look.Emoji ? 430 : 560);
    }

    Node Banner()
    {
        var pitch = Kit.Lines(lDesc, lRemainTime, priceTag.Sized(400, 140)).Spaced(30).Grow();
        var texts = new Column(lTitle.Font(88).Left(), Kit.Row(itemIcon, pitch).Spaced(Theme.WideGap).Grow()).Wide(800).FillHeight();
        return new Node(iBG, texts.Anchored(Anchor.Left)).Padded(60, 30, 60, 40).Tall(480);
    }

    /// <summary>
    /// The state is tested first, so a sold-out offer turns plain even if it is special or free.
    /// </summary>
    void ColorPriceTag() => priceTag.Style =
        price.state != uPrice.EState.Normal ? OutOfReach : si.shopId == EShop.Special || IsFree ? Highlighted : Affordable;

    void ShowAsFree()
    {
        // Init sets a special offer's own picture after this call, so that picture replaces the
        // rays.
        iBG.Sprite = sprFreeBG;
        iBG.Colored(Theme.Gold).Sized(400);
        if (!si.soldOut)
            iBG.Turning();
    }
}
