/*
 * Opens the scene's dialogs, toasts and purchase screens. The question methods create a dialog,
 * fill it through Init and return its Answer task, so a caller awaits the player's choice. The
 * void entry points start such a flow without awaiting it, and the private async methods behind
 * them act on the answer.
 */
namespace Tessaroth.Game.Ui;

// A dialog answers true for its OK button, and false when it goes away in any other manner. Texts come ready to show.
public sealed partial class GUIManager
{
    const float BroadcastSeconds = 5;

    Toast? prevToast;

    public static Task<bool> ShowOKDialog(string text, string? title = null)
    {
        var dialog = Utils.Instantiate(uRef.OKCancelDialog);
        dialog.Init(title, text);
        // Without Cancel the dialog can still go away by other means, so even here the answer may
        // be false.
        dialog.SetOKOnly();
        return dialog.Answer;
    }

    public static Task<bool> ShowErrorDialog(string text) => ShowOKDialog(text, "error");

    public static Task<bool> ShowRemainDialog(string text, uint stUntil)
    {
        var dialog = Utils.Instantiate(uRef.RemainDialog);
        // A null title keeps the caption that the dialog was built with.
        dialog.Init(text, stUntil, null);
        return dialog.Answer;
    }

    /// <summary>
    /// A call with the text alone binds here, because C# prefers the overload that needs no default
    /// arguments; adding a title or a caption selects the other one.
    /// </summary>
    public static Task<bool> ShowOKCancelDialog(string text)
    {
        // During the tutorial the question goes on the layer above the popups, where they cannot
        // cover it.
        var dialog = (Tutorial.bInTutorial ? Current.tutorialBase : Current.popupBase).AddChild(uRef.OKCancelDialog);
        dialog.Init(text);
        return dialog.Answer;
    }

    public static Task<bool> ShowOKCancelDialog(
        string text, string? btnOK = null, string? btnCancel = null, string? subTitle = null, string? title = null)
    {
        var dialog = Utils.Instantiate(uRef.OKCancelDialog);
        dialog.Init(text, btnOK, btnCancel, subTitle, title);
        return dialog.Answer;
    }

    /// <summary>Shows a line for some seconds, in place of the one before.</summary>
    public static void ShowToast(string text, float delay = Toast.DefaultSeconds, bool bShowMiddle = false)
    {
        Current.prevToast?.Destroy();
        // Toast reads its properties in OnStarted, so they are assigned straight after it is
        // created.
        var toast = Current.prevToast = Utils.Instantiate(uRef.Toast);
        (toast.text, toast.delay, toast.bShowMiddle) = (text, delay, bShowMiddle);
    }

    public static void ShowBroadcast(string text) => ShowToast(text, BroadcastSeconds);

    /// <summary>
    /// Currencies other than coin and crystal open nothing.
    /// </summary>
    public static void ShowNotEnoughCurrency(ECurrency currency)
    {
        if (currency == ECurrency.coin)
            Utils.Instantiate(uRef.buyCoin);
        else if (currency == ECurrency.crystal)
            Utils.Instantiate(uRef.buyCrystal);
    }

    /// <summary>
    /// With no friend battle the comparison is false, which selects the training screen.
    /// </summary>
    public static void ShowFriendBattleRecv() =>
        Utils.Instantiate(PlayerContext.friendBattle?.game == EGame.Coop ? uRef.friendBattleRecvCoop : uRef.friendBattleRecvTraining);

    public static void ShowArenaNewSeason(int trophy1, int trophy2)
    {
        var screen = Utils.Instantiate(uRef.ArenaNewSeason);
        (screen.trophy1, screen.trophy2) = (trophy1, trophy2);
    }

    public static void ShowCancelBattle() => AskToCancelBattle().Forget();

    public static void ShowReconnect() => AskToReconnect().Forget();

    static async Task AskToCancelBattle()
    {
        if (await ShowOKCancelDialog("chat.qCancelWaitBattle".ToLocal(), title: "chat.waitBattle".ToLocal()))
            ChatManager.RequestBattleCancel();
    }

    static async Task AskToReconnect()
    {
        if (!await ShowOKCancelDialog("Reconnect?"))
            return;
        // Without a server the login is skipped and the intro still loads; a login that throws
        // leaves the current scene in place.
        if (PlayerContext.server is { } server)
            await server.LogIn();
        Scenes.Load(SceneNames.Intro);
    }
}
