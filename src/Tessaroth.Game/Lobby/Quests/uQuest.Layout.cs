/*
 * Lays out the quest popup with its three tabs. The daily and weekly pages have a panel of points,
 * a list and a countdown, and the career page only a list. The lists and boxes stay empty here;
 * OnStarted fills them and then shows the popup.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uQuest
{
    /// <summary>
    /// The bar is 5 * 194 = 970 wide for 100 points, so the centre of each box sits where the fill
    /// reaches its points: 20 points end at 194, 40 at 388.
    /// </summary>
    const float BoxPitch = 194;

    readonly LocalLabel lDailyCoin = Kit.Heading(), lWeeklyCoin = Kit.Heading(), lDailyRemain, lWeeklyRemain;
    readonly ProgressBar sliderDaily = PointsBar(), sliderWeekly = PointsBar();
    readonly ScrollList srDaily = Kit.List(), srWeekly = Kit.List(), srCareer = Kit.List();
    readonly uQuestBox[] questBoxDaily = Boxes(), questBoxWeekly = Boxes();

    /// <summary>Lies over the points of whichever page is shown.</summary>
    readonly Node targetTM = new Node().Sized(0).Pin(Anchor.TopLeft, 110, -300);

    public uQuest()
    {
        var daily = Points(QuestItem.sprDqc, Tone.Secondary, lDailyCoin, sliderDaily, questBoxDaily);
        var weekly = Points(QuestItem.sprWqc, Tone.Special, lWeeklyCoin, sliderWeekly, questBoxWeekly);
        var tabs = Kit.Tabs(
            (Kit.Tab("quest.daily", EBadge.QuestDaily), Kit.Column(daily, srDaily, Kit.Countdown(out lDailyRemain))),
            (Kit.Tab("quest.weekly", EBadge.QuestWeekly), Kit.Column(weekly, srWeekly, Kit.Countdown(out lWeeklyRemain))),
            (Kit.Tab("quest.career", EBadge.Career), Kit.Column(srCareer)));
        AsPopup(Kit.Popup("home.quests", tabs, targetTM).Wide(1360).Tall(2260));
        // OnStarted calls Popup itself, once the rows and boxes are filled.
        bManualPopup = true;
    }

    static ProgressBar PointsBar() => Kit.Bar().Sized(BoxCount * BoxPitch, 60).With(bar => bar.MaxValue = BoxCount * PointsPerBox);

    /// <summary>
    /// Makes boxes for 20, 40, 60, 80 and 100 points in that order. AddQuests relies on it to find
    /// a box by target / 20 - 1, so a target of 60 goes to index 2.
    /// </summary>
    static uQuestBox[] Boxes() => [.. Enumerable.Range(1, BoxCount).Select(number => new uQuestBox(number * PointsPerBox))];

    static Panel Points(Sprite? coin, Tone tone, LocalLabel points, ProgressBar bar, uQuestBox[] boxes)
    {
        foreach (var (i, box) in boxes.Index())
            bar.Add(box.Pin(Anchor.Left, (i + 1) * BoxPitch, 88).Pivoted(Anchor.Center));
        var purse = new Column(new Image(coin).Sized(160), Kit.Tag(points, Tone.Plain).AtLeast(150));
        return new Panel(Theme.Plate(tone), bar.Pin(Anchor.BottomLeft, 190, 40), purse.Aligned(Align.Center).Pin(Anchor.BottomLeft, 30, 32))
            .Tall(330);
    }
}
