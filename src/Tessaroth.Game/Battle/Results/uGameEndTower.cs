/*
 * Shows how a tower floor ended and what it paid. OnStarted reads the current floor, picks the
 * page and banner by isWin and fills the reward grid, so isWin and rewardItems must be set before
 * it runs. Close opens the tower's intro, even when there is no current floor.
 */
namespace Tessaroth.Game.Battle;

/// <summary>The result of a tower floor. It leads on to the next floor, or to another try at this one.</summary>
public sealed partial class uGameEndTower : BaseUI
{
    const float RewardDelay = 3;

    public bool isWin { get; set; }

    /// <summary>None when the server's answer carried no list.</summary>
    public List<Item>? rewardItems { get; set; }

    public override void Close()
    {
        // Keeps a second tap from opening another intro.
        if (bClosing)
            return;
        Utils.Instantiate(uRef.TowerIntro);
        base.Close();
    }

    protected override void OnStarted()
    {
        AudioManager.StopMusic();
        base.OnStarted();
        if (TowerManager.curTower is not { } floor)
        {
            Close();
            return;
        }

        lTowerLevel.SetKey("towerLevel", floor.level);
        lCondition.Text = TowerManager.GetConditionString();
        page.selectedIndex = isWin ? 0 : 1;
        pReward.Active = isWin && rewardItems is { Count: > 0 };
        if (isWin)
            ShowRewards(rewardItems ?? []);
        btnStats.Active = !PlayerContext.isTowerOneKey;
        (isWin ? winBanner : loseBanner).Reveal(isWin ? Clip.Win : Clip.Lose, [lTowerLevel, pCondition, pReward], pButton);
        Utils.FirebaseScreenName("GameEndTower");
    }

    void ShowRewards(List<Item> items)
    {
        // Three items give three columns, seven give five and a second row; at least one column
        // keeps the width below from going negative.
        gReward.Columns = Math.Clamp(items.Count, 1, RewardColumns);
        gReward.Wide(gReward.Columns * (uItemIcon.StandardSize + Theme.Gap) - Theme.Gap);
        foreach (var item in items)
        {
            var icon = gReward.AddChild(uRef.ItemIcon);
            icon.item = item;
            PopupItem(icon, RewardDelay);
        }
    }
}
