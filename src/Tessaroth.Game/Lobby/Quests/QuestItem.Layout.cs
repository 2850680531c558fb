/*
 * Builds the row of a quest and the flight of coins that follows a claim. SetItem switches between
 * button, bar and check as the quest moves on. After a successful claim OnButtonClick calls
 * FlyCoin once per coin, with the place the button had before.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class QuestItem
{
    /// <summary>
    /// Coin number order waits order * 0.03 s, scatters for 0.3 s and flies for 0.5 s. The last of
    /// ten, order 9, thus ends after 0.27 + 0.8 = 1.07 s.
    /// </summary>
    const float SecondsBetweenCoins = 0.03f, ScatterSeconds = 0.3f, FlightSeconds = 0.5f;
    const int Scatter = 100;

    readonly Image icon = Kit.Picture(140), iCheck = Kit.Icon("check", 130);
    readonly LocalLabel lReward = Kit.Small().Font(Theme.BodySize), lDesc = Kit.Body().Left();
    readonly ProgressBar slider = Kit.Bar(Tone.Confirm);
    readonly KyvButton btn = Kit.Button("btnReceive").Wide(290).Pulsing();

    /// <param name="quest">A quest that is paid in points.</param>
    /// <param name="target">Where those points fly to.</param>
    public QuestItem(Quest quest, Node target)
    {
        (q, targetTM) = (quest, target);
        this.Spaced(30).AtLeast(height: 200).AddAll(
            icon.Holding(lReward.Pin(Anchor.Bottom, 0, -16)),
            Kit.Column(lDesc, slider).Spaced(14).Grow(),
            btn.OnTap(OnButtonClick), iCheck);
    }

    public static Sprite? sprDqc => Utils.GetItemIcon(new Item(EItemType.dqp, 0, 1));

    public static Sprite? sprWqc => Utils.GetItemIcon(new Item(EItemType.wqp, 0, 1));

    void FlyCoin(Vector2 from, int order)
    {
        // The coin is a child of the target, so that Vector2.Zero at the end of the flight means
        // the target itself.
        var coin = targetTM.Add(new Image(icon.Sprite) { Alpha = 0 }.Sized(200).Scaled(0.3f).At(0, 0));
        coin.WorldPosition = from;
        // Read after WorldPosition is set, so that the scatter of up to 100 each way starts at the
        // button and not at the target.
        var scattered = coin.Position + new Vector2(Utils.randomIn(-Scatter, Scatter), Utils.randomIn(-Scatter, Scatter));
        // Each Join runs along with the Append before it: the coin grows, appears and scatters
        // together, then flies and fades together, and finally removes itself.
        new Sequence(coin)
            .AppendInterval(order * SecondsBetweenCoins)
            .Append(coin.TweenScale(0.6f, ScatterSeconds))
            .Join(coin.TweenAlpha(1, ScatterSeconds).SetEase(Ease.InQuad))
            .Join(coin.TweenPosition(scattered, ScatterSeconds))
            .Append(coin.TweenPosition(Vector2.Zero, FlightSeconds))
            .Join(coin.TweenAlpha(0, FlightSeconds).SetEase(Ease.InQuad))
            .OnComplete(coin.Destroy);
    }
}
