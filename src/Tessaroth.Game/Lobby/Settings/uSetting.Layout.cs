/*
 * Lays out the settings page: rows for language, volumes and notifications, then the account, the
 * channels and the version text. The constructor connects the controls to their handlers, while
 * the values they show are filled in by OnStarted. Small static builders keep the rows and buttons
 * alike.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uSetting
{
    const float ControlWidth = 500;

    public readonly Slider slSFX = Kit.Slider(0, 100), slMusic = Kit.Slider(0, 100);
    public readonly LocalLabel lLanguage, lSFX = Kit.Heading(), lMusic = Kit.Heading(), lUserId = Kit.Heading().Left();

    readonly Toggle2 tgNotification = Kit.Switch().Named("tgNotification");
    readonly LocalLabel lGooglePlay = Kit.Heading().Right(), lVersion = Kit.Caption().Rich();

    public uSetting()
    {
        var btnLanguage = Kit.Button(null, Tone.Secondary).Named("btnLanguage").Wide(ControlWidth).OnTap(ShowLanguagePopup);
        // The button has no text key, because its caption serves as lLanguage and OnLocaleChanged
        // writes the language's name into it.
        lLanguage = btnLanguage.AtLeast(height: Theme.TapSize).lCaption;
        slSFX.Changed += OnSFX;
        slMusic.Changed += OnMusic;
        tgNotification.OnChange += OnNotification;
        // The slider is 60 narrower than the language button, which leaves space for the
        // percentage beside it.
        AsPage(Kit.Page("home.settings",
            Kit.Column(
                Setting("language", "setting.language", btnLanguage),
                Setting("sound", "setting.effects", slSFX.Wide(ControlWidth - 60), lSFX.Right().Wide(170)),
                Setting("music", "setting.music", slMusic.Wide(ControlWidth - 60), lMusic.Right().Wide(170)),
                Setting("bell", "setting.notifications", tgNotification)),
            Account(),
            Channels(),
            lVersion)).Main.Spaced(60);
    }

    /// <summary>
    /// The heading grows to take the free width, which pushes the controls to the end of the row.
    /// </summary>
    static ListRow Setting(string icon, [TextKey] string key, params ReadOnlySpan<Node> controls) =>
        Kit.ListRow(Kit.Icon(icon), Kit.Heading(key).Left().Grow()).Holding(controls);

    static KyvButton Command([NodeName] string name, [NodeName, TextKey] string key, Tone tone, string icon) =>
        Kit.Button(key, tone, icon).Named(name).With(button => button.lCaption.Font(Theme.BodySize));

    /// <summary>
    /// The name serves twice, as the visible text and in the node name: "Reddit" gives btnReddit.
    /// It is a proper name, so it is said as it stands rather than looked up as a key.
    /// </summary>
    static KyvButton Channel(string name, Action open) =>
        Kit.Button(null, Tone.Plain).Named($"btn{name}").OnTap(open).With(button => button.lCaption.Font(Theme.BodySize).Saying(name));

    /// <summary>
    /// The Discord button is shown but disabled, in keeping with its handler, which opens nothing.
    /// </summary>
    static Column Channels() =>
        Kit.Column(
            Kit.Section("setting.follow"),
            Kit.Grid(3,
                Channel("Facebook", OnClickFacebook),
                Channel("Instagram", OnClickInstagram),
                Channel("YouTube", OnClickYoutube),
                Channel("Reddit", OnClickReddit),
                Channel("Twitter", OnClickTwitter),
                Channel("Discord", OnClickDiscord).With(button => button.disabled = true)));

    /// <summary>
    /// The id label and the sign-in label are fields because ShowAccount rewrites them after a
    /// login. The sync buttons only open their popups, and the reset button asks for confirmation
    /// first.
    /// </summary>
    Column Account() =>
        Kit.Column(
            Kit.Section("setting.account"),
            Kit.ListRow(Kit.Icon("profile"), lUserId.Grow(), Kit.IconButton("copy").Named("btnCopy").OnTap(OnCopyUserId)),
            Setting("account", "setting.signIn", lGooglePlay).AtLeast(height: 140),
            Kit.Grid(2,
                Command("btnSyncTo", "sync.to", Tone.Secondary, "send").OnTap(() => ShowPopup(uRef.syncDeviceTo)),
                Command("btnSyncFrom", "sync.from", Tone.Secondary, "key").OnTap(() => ShowPopup(uRef.syncDeviceFrom)),
                Command("btnRestore", "setting.restore", Tone.Secondary, "refresh").OnTap(OnClickRestorePurchase),
                Command("btnReset", "reset.title", Tone.Danger, "trash").OnTap(ResetProgress)));
}
