/*
 * Receives requests for dialogs, toasts and notices from anywhere in the game through static
 * methods that show nothing.
 */
namespace Tessaroth.Game.Ui;

public partial class GUIManager
{
    public static void HideNetworkPoor() { }
    public static void ShowNetworkPoor() { }
    public static void SetWaitBattle(bool wait) { }
    public static void ShowArenaNewSeason(int trophy1, int trophy2) { }
    /// <summary>
    /// The task is already complete, so code awaiting this dialog, or the other two, carries on
    /// without a pause.
    /// </summary>
    public static Task ShowOKDialog(string text) => Task.CompletedTask;
    /// <summary>
    /// Null until something assigns it, as is matchingInstance, so callers must check both.
    /// </summary>
    public static GUIManager? instance { get; set; }
    public uMatching? matchingInstance { get; set; }
    public static Task ShowErrorDialog(string text) => Task.CompletedTask;
    public static Task ShowRemainDialog(string text, uint stUntil) => Task.CompletedTask;
    public static void ShowToast(string text, float delay, bool bShowMiddle) { }
    public static void ShowBroadcast(string text) { }
    public static void ShowFriendBattleRecv() { }
}
