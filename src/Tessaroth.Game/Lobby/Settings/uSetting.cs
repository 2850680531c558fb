/*
 * Shows the stored preferences on start and applies each change as the player makes it. The page
 * listens to PlayerContext for a new language or a login while it is open, and lets go of both
 * events when destroyed. Resetting progress runs from a confirmation popup through StartOver,
 * which clears local state only after the request succeeds and then loads the intro scene.
 */
using System.Globalization;

namespace Tessaroth.Game.Lobby;

/// <summary>The player's preferences, what can be done with the account, and the game's channels.</summary>
public sealed partial class uSetting : BaseUI
{
    const string NotifyKey = "NotifyOn";

    public static void ShowLanguagePopup() => ShowPopup(uRef.language);

    /// <summary>
    /// The choice is stored first, so that resetting the notifications can already go by it.
    /// </summary>
    public static void OnNotification(bool on)
    {
        Prefs.SetBool(NotifyKey, on);
        Utils.ResetNotification();
    }

    /// <summary>Copies the account's number. The friend screen copies the tag.</summary>
    public static void OnCopyUserId()
    {
        // The invariant culture keeps the copied digits the same whatever the device's region.
        Device.Clipboard = PlayerContext.player.id.ToString(CultureInfo.InvariantCulture);
        GUIManager.ShowToast("idcopied".ToLocal());
    }

    public static Task OnClickRestorePurchase() => Comm.RestoreIAP();

    /// <summary>
    /// Opens the confirmation popup and returns at once; the reset starts only if the callback
    /// receives true.
    /// </summary>
    public static void ResetProgress() => Utils.Instantiate(uRef.deleteProfile).callback = isConfirmed =>
    {
        if (isConfirmed)
            StartOver().Forget();
    };

    public static void OnClickFacebook() => Device.OpenUrl(GameContext.url.Facebook);

    public static void OnClickInstagram() => Device.OpenUrl(GameContext.url.Instagram);

    public static void OnClickYoutube() => Device.OpenUrl(GameContext.url.Youtube);

    public static void OnClickReddit() => Device.OpenUrl(GameContext.url.Reddit);

    public static void OnClickTwitter() => Device.OpenUrl(GameContext.url.Twitter);

    public static void OnClickDiscord()
    {
        // The link file has no address for this channel.
    }

    /// <summary>
    /// The assignment's own value is what gets printed, so the label shows the whole number given
    /// to the mixer: 72.9 is cut to 72 and reads 72%.
    /// </summary>
    public void OnSFX(float value) => lSFX.Text = $"{AudioManager.SFXVolume = (int)value}%";

    public void OnMusic(float value) => lMusic.Text = $"{AudioManager.MusicVolume = (int)value}%";

    public void OnLocaleChanged(ELanguage language) => lLanguage.Text = uLanguage.NameOf(language);

    protected override void OnStarted()
    {
        base.OnStarted();
        // Paired with the removals in OnDestroyed. The events outlive the page, and a handler left
        // behind would go on writing to its labels.
        PlayerContext.onLanguageChanged += OnLocaleChanged;
        PlayerContext.onLogIn += ShowAccount;
        OnLocaleChanged(Utils.GetLocale());
        ShowVolume(slSFX, lSFX, Prefs.GetInt("SFX", AudioManager.DefaultSFXVolume));
        ShowVolume(slMusic, lMusic, Prefs.GetInt("Music", AudioManager.DefaultMusicVolume));
        tgNotification.IsOn = Prefs.GetBool(NotifyKey, true);
        lVersion.Text = hiddenCmd.SettingsVersionText;
        ShowAccount();
        Utils.FirebaseScreenName("Setting");
    }

    protected override void OnDestroyed()
    {
        PlayerContext.onLanguageChanged -= OnLocaleChanged;
        PlayerContext.onLogIn -= ShowAccount;
    }

    /// <summary>
    /// Set without notice, so that showing a stored volume does not run OnSFX or OnMusic. The label
    /// reads the value back from the slider, so the two agree.
    /// </summary>
    static void ShowVolume(Slider slider, Label label, int volume)
    {
        slider.SetValueWithoutNotify(volume);
        label.Text = $"{slider.Value}%";
    }

    /// <summary>
    /// When the request fails, nothing on the device is changed. The scene is loaded last, so that
    /// it starts from the cleared state.
    /// </summary>
    static async Task StartOver()
    {
        if (!await Comm.ResetProgress())
            return;
        Quest.Init(true, true);
        Career.Init();
        TrophyReward.Init();
        ForgetSettings();
        CardManager.favId = 0;
        TowerManager.curLevel = 1;
        GameManager.LoadScene(SceneNames.Intro);
    }

    /// <summary>The volumes and the language are held in memory too, and would outlive their stored values.</summary>
    static void ForgetSettings()
    {
        (AudioManager.SFXVolume, AudioManager.MusicVolume) = (AudioManager.DefaultSFXVolume, AudioManager.DefaultMusicVolume);
        // Comes after the volumes are assigned, so that anything those assignments store is wiped
        // too, and before InitLocale, which must not find the old language.
        Prefs.DeleteAll();
        Prefs.Save();
        Utils.InitLocale();
    }

    /// <summary>
    /// Runs on start and again on each login, since the sign-in state and the player's tag can both
    /// change then.
    /// </summary>
    void ShowAccount()
    {
        var isSignedIn = MobilePlatform.Instance.PlatformLogined;
        lGooglePlay.Colored(isSignedIn ? Theme.Good : Theme.Muted).SetKey(isSignedIn ? "connected" : "disconnected");
        lUserId.Bind(() => $"{"yourId".ToLocal()} {PlayerContext.player.playerTag}");
    }
}
