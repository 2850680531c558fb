/*
 * Prepares a tower floor and checks the battle built from it. LoadTowerData picks the opponent for
 * curLevel, and PrepareBattle turns it and the given deck into GameCore.coreToLoad.
 */
using Tessaroth.Game.Data;
using Tessaroth.Rules.Battle;

namespace Tessaroth.Game.Tests;

public class TowerManagerTests : ModelTest
{
    public override void Dispose()
    {
        // These statics outlive the test, so they are put back before the base class cleans up.
        GameCore.coreToLoad = null;
        TowerManager.curLevel = 1;
        base.Dispose();
    }

    [Fact]
    public void A_floor_is_kept_for_retries_and_its_battle_starts_afresh()
    {
        TowerManager.curLevel = 655;
        TowerManager.LoadTowerData();
        var floor = TowerManager.curTowerNormal!;
        // Card 2 opens the deck below, so its rank must appear as deckRank[0].
        CardManager.SetCard(2, rank: 4, count: 0);
        GameCore.bContinue = true;

        // A second load of the same floor must keep the opponent already chosen.
        TowerManager.LoadTowerData();
        TowerManager.PrepareBattle([2, 1, 0, 3, 4]);

        var info = GameCore.coreToLoad!.gameInfo!;
        Assert.False(GameCore.bContinue);
        Assert.Same(floor.opp, info.player2);
        Assert.Equal(("Sentinel655", floor.opp.profile.avatarId), (info.player2.user.name, info.player2.user.avatarId));
        Assert.Equal((PlayerId, 4), (info.firstPlayer, info.player1.deckRank[0]));
        Assert.Equal((28, EAttr.fire), (info.mobHPMulArena, info.ForbiddenTile));
        Assert.Equal(
            (true, true, false, false),
            (PlayerContext.isClientOnly, PlayerContext.isTowerNormal, PlayerContext.isTowerOneKey, PlayerContext.isAIBattle));
        Assert.EndsWith("tiles appear\nDefeat the Sentinel", TowerManager.GetConditionString());
    }
}
