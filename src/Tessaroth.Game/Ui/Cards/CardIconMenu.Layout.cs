/*
 * Builds the tile once, as a tappable column: the face with the rank label near its foot, and a
 * strip of three alternative pages under it. The other part of the class chooses the page and
 * fills in the labels.
 */
namespace Tessaroth.Game.Ui;

public sealed partial class CardIconMenu
{
    public readonly KyvButton button;
    public readonly CardIcon cardIcon;
    public readonly LocalLabel lRank;
    public readonly PageControl page;
    public readonly ProgressBar slider;
    public readonly Image iUp;

    public CardIconMenu(float width = 280)
    {
        var bob = new KyvTween { type = KyvTween.Type.LocalMoveY, endValue = 14, duration = 0.45f, loop = Tween.Forever };
        cardIcon = new CardIcon(width).Holding(lRank = Kit.Small().AtMost(width - Theme.Gap).Pin(Anchor.Bottom, 0, width * 0.05f));
        // CopiesPage, NotOwnedPage and MaxRankPage index these three in this order, so reordering
        // them means changing those constants too.
        page = new PageControl(
            slider = Kit.Bar(Tone.Confirm).Named("Slider").Holding(iUp = Kit.Icon("upgrade", 76).Pin(Anchor.Left, -14).Holding(bob)),
            Kit.Caption("card.notOwned"),
            new Panel(Theme.Plate(Tone.Primary), Kit.Small("card.maxRank").Font(36)));
        button = Kit.Tappable(new Column(cardIcon, page.Tall(56)).Spaced(Theme.SmallGap)).AtLeast().Fill().OnTap(OnButtonClick);

        // The tutorial finds the tiles of the collection by this name.
        this.Named("CardIconMenu(Clone)").Wide(width).Add(button);
    }

    public LocalLabel lSlider => slider.Label;
}
