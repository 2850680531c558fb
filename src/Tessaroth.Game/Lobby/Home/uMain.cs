namespace Tessaroth.Game.Lobby;

/// <summary>The lobby's root: the bar of currencies over the four tabs. It also announces a new arena season.</summary>
public sealed partial class uMain : Node
{
    const int SeasonNoticeAboveTrophies = 3000;

    protected override void OnCreated() => GUIManager.Current.mainTab = tabControl;

    protected override void OnStarted()
    {
        tabControl.SetSelectedIndex((int)EPage.Battle, fromStart: true);
        if (PlayerContext.prevTrophies > SeasonNoticeAboveTrophies)
        {
            GUIManager.ShowArenaNewSeason(PlayerContext.prevTrophies, PlayerContext.player.trophies);
            PlayerContext.prevTrophies = 0;
        }
    }

    protected override void OnUpdate() => Arena.CheckNewSeason();
}
