/*
 * Lays out the ruby box popup: the box picture, a gauge of rubies held against the price, and two
 * buttons with a caption above a price. The constructor wires the taps, but ShowBox can fill in
 * the picture and numbers only after OnStarted has found the offer and set rubyCountToOpen and
 * btnNCount.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uOpenRubyBox
{
    const string Ruby = "byName/Icon/Currency/ruby";

    readonly KyvButton btn1, btnN;
    readonly LocalLabel lBtnN = Kit.Heading();
    readonly IconLabel price1 = Kit.Amount(Ruby), priceN = Kit.Amount(Ruby);
    readonly Image iBox = Kit.Picture(520);
    readonly ProgressBar gauge = Kit.Bar(Tone.Danger);

    public uOpenRubyBox()
    {
        var btnBox = Kit.Tappable(iBox.Bobbing()).Named("btnBox").OnTap(OnClickBox);
        btnBox.Add(Kit.Icon("info").Pin(Anchor.BottomRight, 40));
        btn1 = OpenButton(Kit.Heading("btnOpen1"), price1, Tone.Secondary).Named(nameof(btn1)).OnTap(OnClick1);
        btnN = OpenButton(lBtnN, priceN, Tone.Primary).Named(nameof(btnN)).OnTap(OnClickN);
        AsPopup(Kit.Popup("rubyBox",
            new Panel(Theme.Well, Kit.Rays(Theme.Bad, 1300), Kit.Sparkles(Theme.Bad, 700), btnBox).Tall(680).Clipped(Theme.Radius),
            gauge.Tall(76).Margins(left: 100, right: 60).Holding(Kit.Icon(Ruby, 120).Pin(Anchor.Left, -60)),
            Kit.Body("rubyBox.desc"),
            Kit.Buttons(btn1, btnN)));
    }

    /// <summary>
    /// The button's own caption is switched off because the column of caption and price takes its
    /// place on the face.
    /// </summary>
    static KyvButton OpenButton(Label caption, IconLabel price, Tone tone) =>
        Kit.Button(null, tone).Tall(220).With(button =>
        {
            button.lCaption.Active = false;
            button.Face.Add(new Column(caption, price).Aligned(Align.Center));
        });

    /// <summary>
    /// With a price of 50 and a count of 10, the buttons read 50 and 500.
    /// </summary>
    void ShowBox(Item box)
    {
        iBox.Sprite = Utils.GetItemIcon(box);
        gauge.Label.Font(Theme.BodySize);
        gauge.Show(PlayerContext.rubyCount, rubyCountToOpen);
        (price1.Label.Text, priceN.Label.Text) = ($"{rubyCountToOpen}", $"{rubyCountToOpen * btnNCount}");
    }
}
