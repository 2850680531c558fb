/*
 * Fills the popup from TowerManager when it starts, and sends the player on to a battle or back to
 * the menu. OnStarted loads the tower data before it asks for the goal and the reward.
 */
namespace Tessaroth.Game.Battle;

/// <summary>The door to the player's next tower floor: its goal, its reward, and the button that starts it.</summary>
public sealed partial class uTowerIntro : BaseUI
{
    const int TopFloor = GameData.MaxTowerDecks;
    const int PlayPage = 0, ClearedPage = 1;

    public void OnPlay()
    {
        if (TowerManager.curTowerOneKey != null)
            TowerManager.PrepareBattle(CardManager.GetBattleDeck(EDeckIdPos.tower));
        else
            Utils.Instantiate(uRef.battleDlg).game = EGame.Tower;
    }

    public override void Close()
    {
        // A repeated call during closing must not ask for the menu scene a second time.
        if (bClosing)
            return;
        base.Close();
        if (Scenes.ActiveName != SceneNames.Menu)
            GameManager.LoadScene(SceneNames.Menu);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        AudioManager.ResumeMusic();
        var level = TowerManager.curLevel;
        lTowerLevel.SetKey("towerLevel", level);
        TowerManager.LoadTowerData();
        // The top floor itself can still be played; from TopFloor + 1 on, goal and reward are not
        // asked for.
        pgPlay.selectedIndex = level > TopFloor ? ClearedPage : PlayPage;
        floorRibbon.Active = level <= TopFloor;
        if (level > TopFloor)
            return;
        lCondition.Text = TowerManager.GetConditionString();
        itemIcon.item = TowerManager.GetReward();
    }
}
