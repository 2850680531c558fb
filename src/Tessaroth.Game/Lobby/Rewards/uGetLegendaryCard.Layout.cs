/*
 * Builds the nodes of the card reveal and gives the two looks it passes through. ShowSilhouette
 * fills in the name, rarity and rays while the card is still dark, and ShowInColor later lights
 * the card and uncovers the white screen and the captions. Both read cardId, so it must be set
 * before the reveal starts.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uGetLegendaryCard
{
    static readonly Color Dusk = new(0.25f, 0.25f, 0.35f);

    readonly uCardIllust cardIllust = new(withScenery: true);
    readonly Panel iScreen = new Panel(new Box(Color.White)).Backdrop().Hidden();
    readonly LocalLabel lTitle = Kit.Display(), lRarity = Kit.Heading();
    readonly LocalLabel lTabToContinue = Kit.TapToContinue();
    readonly Node rays = new(), captions;

    public uGetLegendaryCard()
    {
        cardIllust.Add(rays.At(0, 0));
        // The rays have just been added to the same node, so the picture is raised again to stay
        // in front of them.
        cardIllust.iIllust.BringToFront();
        var namePlate = new Column(lTitle, lRarity).Styled(Theme.Inset with { Radius = 60 }).Padded(80, 30).AtLeast(800).AtMost(1300);
        captions = new Node(Kit.Ribbon(Kit.Title("reward.newCard").Font(88), Tone.Primary).At(0, 820), namePlate.At(0, -720)).Hidden();
        AsOverlay(EShow.PopupDlg, cardIllust, captions, lTabToContinue, iScreen).OnTap(OnClick);
    }

    Color RarityColor => Utils.GetRarityColor(CardManager.GetCardRarity(cardId));

    /// <summary>
    /// The picture starts clear, which leaves the sequence's alpha tween to bring it in as a shape.
    /// </summary>
    void ShowSilhouette()
    {
        cardIllust.cardId = cardId;
        (cardIllust.iIllust.Color, cardIllust.iBG.Color) = (Color.Clear, Dusk);
        rays.AddAll(Kit.Rays(RarityColor, 2400), Kit.Glow(Color.White, 1500), Kit.Sparkles(RarityColor, 1200));
        lTitle.Saying(CardManager.GetCardName(cardId)).Colored(RarityColor);
        lRarity.Text = CardManager.GetCardRarityString(cardId);
    }

    void ShowInColor()
    {
        cardIllust.iIllust.Color = cardIllust.iBG.Color = Color.White;
        iScreen.Active = captions.Active = true;
        cardIllust.iIllust.Bobbing().TweenPunch(0.2f, 0.5f);
        captions.AddAll(Kit.Burst(RarityColor, 900), Kit.Confetti().At(0, 500));
    }
}
