/*
 * Drives the title from launch to the next scene. RunTitle sets up the platform and locale, finds
 * the server and patches; BecomeReady then loads the game data and brings in the prompt, and
 * OnClick logs in and picks the scene to load. A notice can set serverOpenST, which makes OnUpdate
 * show a countdown and OnClick refuse taps until that time. Tapping the corners in order opens the
 * hidden popup.
 */
namespace Tessaroth.Game.App;

/// <summary>The title: patches, shows the server's notice, and on a tap logs in or begins the tutorial.</summary>
public sealed partial class SceneIntro : BaseUI
{
    const int HiddenButtonCount = 4;
    const float PromptDelay = 2, LogoDelay = 1, LogoFadeSeconds = 1;

    /// <summary>The server is closed until then; 0 when it is not.</summary>
    uint serverOpenST;

    bool bClose2Open;

    /// <summary>The last hidden button that was pressed in its turn.</summary>
    int iHidden = -1;

    bool ServerIsClosed => QarnDateTime.NowSecTime < serverOpenST;

    public async Task OnClick()
    {
        // The prompt is visible only when the title is ready and no login is running; the bypass
        // flag lifts the closing time but not this condition.
        if (!lTabToContinue.Active || (ServerIsClosed && !hiddenCmd.bBypass))
            return;

        // Hiding the prompt before the await keeps a second tap from starting another login.
        lTabToContinue.Active = false;
        lStatus.SetKey("serverConnecting");
        var loggedIn = await PlayerContext.InitAndLogin(Tutorial.bInTutorial);

        // A battle to return to wins over the lobby, and the session only looks for one once the login has completed.
        await Wait.NextFrame();
        if (IsDestroyed || Scenes.IsLoading)
            return;

        if (loggedIn)
        {
            lTabToContinue.KillTweens();
            lStatus.SetKey("serverConnected");
            Scenes.Load("Scenes/Menu");
            return;
        }

        lStatus.Text = "";
        // A failed login does not stop the tutorial, which starts its battle anyway; otherwise the
        // prompt returns for another try.
        if (Tutorial.bInTutorial)
            Scenes.Load(SceneNames.GameNormal);
        else
            lTabToContinue.Active = true;
    }

    public void OnHiddenClick(int index)
    {
        // Starting from -1, corners 0, 1, 2, 3 open the popup at the last one. A corner out of
        // turn counts as an ordinary tap and leaves iHidden as it was: after 0, pressing 2 calls
        // OnClick, and 1 is still the next in turn.
        if (!hiddenCmd.bEnabled && index != iHidden + 1)
            OnClick().Forget();
        else if (hiddenCmd.bEnabled || (iHidden = index) == HiddenButtonCount - 1)
            ShowHiddenPopup();
    }

    public void ShowHiddenPopup() => Utils.Instantiate(uRef.hiddenCmd).onClose = _ => RefreshInfo();

    public void RefreshInfo() => (lVersion.Active, lVersion.Text) = (true, hiddenCmd.VersionText);

    protected override void OnCreated()
    {
        Utils.LogConversionEvent("cv_IntroScene");
        base.OnCreated();
    }

    protected override void OnStarted() => RunTitle().Forget();

    protected override void OnUpdate()
    {
        if (ServerIsClosed)
        {
            lTabToContinue.Text = "serverOpenIn".ToLocal(Utils.remainTimeUntil(serverOpenST));
        }
        else if (serverOpenST != 0 && !bClose2Open)
        {
            // Latched so that the normal prompt is put back once, when the countdown ends, and not
            // on each frame.
            bClose2Open = true;
            lTabToContinue.SetKey("tabToContinue");
        }
    }

    static async Task ReportFailedPatch(uint code)
    {
        await GUIManager.ShowErrorDialog(code.ToRCStr());
        if (code == Login.MismatchVersion)
            Device.OpenUrl(GameContext.url.StoreAndroid);
        else
            Device.Quit();
    }

    /// <summary>
    /// Both ends are excluded: from 100 to 200 holds for 101 up to 199.
    /// </summary>
    static bool IsNowBetween(uint from, uint to) => QarnDateTime.NowSecTime is var now && from < now && now < to;

    async Task RunTitle()
    {
        Time.TargetFrameRate = 60;
        hiddenCmd.LoadFromFile();
        GamePlatformManager.InitGamePlatformsWhenLaunch();
        Utils.InitLocale();
        if (Utils.GetLocale() == ELanguage.korean)
            logo.Sprite = sprLogoKr;

        // Sets PatchManager.BaseAddress, so it must finish before StartPatch.
        await ServerLocator.Apply();
        var patch = new PatchManager { lStatus = lStatus };
        var code = await patch.StartPatch();

        // A session that reconnected meanwhile may have gone back into its battle.
        if (IsDestroyed)
            return;
        if (code == Total.OK)
            BecomeReady(patch);
        else
            await ReportFailedPatch(code);
    }

    void BecomeReady(PatchManager patch)
    {
        GameContext.LoadGameData();
        RefreshInfo();
        Tutorial.init();
        AudioManager.PlayMusic(uAudioRef.bgmLobby);
        Device.KeepAwake(false);
        ShowNoticeIfDue(patch.ServerNotice?.notice);
        BlinkText(lTabToContinue, PromptDelay);
        logo.TweenColorAlpha(1, LogoFadeSeconds).SetDelay(LogoDelay);
        Utils.FirebaseScreenView("Intro", "None");
    }

    void ShowNoticeIfDue(NoticeContent? notice)
    {
        if (notice == null || GameContext.versionFile is not { showNotice: true } versions || !IsNowBetween(notice.fromUTC, notice.toUTC))
            return;

        Utils.Instantiate(uRef.notice);
        // Blocking is checked only for a notice that is itself due now, and needs the version
        // file's blockServer as well.
        if (versions.blockServer && IsNowBetween(notice.CannotEnterFrom, notice.CannotEnterTo))
            serverOpenST = notice.CannotEnterTo;
    }
}
