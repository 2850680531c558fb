namespace Tessaroth.Game.Battle;

/// <summary>The damage that each card of both sides dealt in the battle that has just ended.</summary>
public sealed partial class uGameStats : BaseUI
{
    protected override void OnStarted()
    {
        base.OnStarted();
        if (GameCore.instance.gameInfo is not { player1.user: var me, player2.user: var opponent })
        {
            Destroy();
            return;
        }

        (oppUserIcon.user, oppUserName.Text, oppClanName.Text) = (opponent, opponent.name, opponent.clanName);
        (myUserIcon.user, myUserName.Text, myClanName.Text) = (me, me.name, me.clanName);
        (oppClanName.Active, myClanName.Active) = (opponent.clanName != "", me.clanName != "");
        Utils.FirebaseScreenName("GameStats");
    }
}
