/*
 * Builds the tower result screen: a win and a lose banner in a pager, then the floor, its goal,
 * the rewards and the buttons, all withheld until OnStarted reveals them through the banner that
 * applies.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uGameEndTower
{
    const int RewardColumns = 5;
    const float PanelWidth = 1260;

    readonly LocalLabel lWin = Kit.Display("tower.cleared"), lLose = Kit.Display("tower.failed");
    readonly LocalLabel lTowerLevel = Kit.Display(), lCondition = Kit.Heading().Wrapping();
    readonly Grid gReward = Kit.Grid(RewardColumns);
    readonly ResultBanner winBanner, loseBanner;
    readonly PageControl page;
    readonly Node pReward, pCondition, pButton, btnStats;

    public uGameEndTower()
    {
        // OnStarted selects page 0 for a win and 1 for a loss, so this order must stay.
        page = new PageControl(
            winBanner = new ResultBanner(lWin, "tower", Tone.Primary),
            loseBanner = new ResultBanner(lLose, "tower", Tone.Unavailable));
        pCondition = Kit.Panel(Kit.Section("tower.goal"), lCondition.AtLeast(height: 110)).Wide(PanelWidth);
        pReward = Kit.Panel(Kit.Section("rewards"), Kit.Row(gReward).Justified(Align.Center)).Wide(PanelWidth);
        btnStats = Kit.Button("battleStats", Tone.Secondary, "stats").Named(nameof(btnStats)).OnTap(() => ShowPopup(uRef.gameStats));
        // Grouped in one node, so that both buttons wait and fade in together as the banner's
        // exit.
        pButton = Kit.Buttons(btnStats, Kit.Button("ok").Named("btnOK").OnTap(Close));

        ResultBanner.Withhold(lTowerLevel, pCondition, pReward, pButton);
        var content = Kit.Column(page, lTowerLevel, pCondition, pReward, pButton).Aligned(Align.Center).Spaced(50);
        AsOverlay(EShow.PopupDlg, content).Styled(Theme.Curtain);
    }
}
