namespace Tessaroth.Game.Ui;

public partial class GUIManager
{
    public static void HideNetworkPoor() { }
    public static void ShowNetworkPoor() { }
    public static void SetWaitBattle(bool wait) { }
    public static void ShowArenaNewSeason(int trophy1, int trophy2) { }
    public static Task ShowOKDialog(string text) => Task.CompletedTask;
}
