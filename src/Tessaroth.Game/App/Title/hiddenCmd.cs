namespace Tessaroth.Game.App;

/// <summary>The testers' popup on the title, and the flags that it sets.</summary>
public sealed partial class hiddenCmd : BaseUI
{
    public readonly TextField ifCmd = Kit.Input().Named("ifCmd");

    public hiddenCmd()
    {
        AsPopup(Kit.Popup("hiddenCmd.title", ifCmd, Kit.Buttons(Kit.Button("ok").OnTap(OnClickOK))));
        ifCmd.Submitted += _ => OnClickOK();
    }

    public delegateI? onClose { get; set; }

    /// <summary>The app's and the data's version, after a coloured word for each flag that is on.</summary>
    /// <remarks>The title tells a QA server that the version file forces from one chosen here; the settings do not.</remarks>
    public static string VersionText => VersionAfter(bQAServer ? "QA " : PlayerContext.bForceQA ? "ForceQA " : "");

    public static string SettingsVersionText => VersionAfter(PlayerContext.IsQAServer ? "QA " : "");

    static string VersionAfter(string qaWord) =>
        Marked(qaWord) + Marked(bBypass ? "Bypass " : "") + $"{GameContext.AppVersionText}.{GameContext.Version}({GameContext.SubVersion})";

    public void OnClickOK()
    {
        var word = ifCmd.Text.ToLowerInvariant();
        if (word is "devstage1" or "devstage0")
        {
            // The connection and the files are chosen at the start, so the change needs a new one.
            bQAServer = word == "devstage1";
            onClose?.Invoke(1);
            Device.Quit();
        }
        else if (word is "skipto1" or "skipto0")
        {
            bBypass = word == "skipto1";
            onClose?.Invoke(1);
        }

        Destroy();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        bEnabled = true;
        ifCmd.Focus();
    }

    static string Marked(string word) => word.Length > 0 ? word.ToColor(ColorSet.legendary) : "";
}
