/*
 * Covers the settings screen: preferences, the account reset and the transfer to another device.
 * Both journeys begin in OpenSettings, which hands over the screen once it has come to rest. The
 * transfer plays two profiles one after the other, and the code and player tag pass between them
 * as notes.
 */
namespace Tessaroth.Journeys;

public sealed class SettingsJourneys : Journey
{
    [Fact]
    public Task Preferences_apply_at_once_and_only_a_confirmed_reset_forgets_them() => world.Play(static player =>
    {
        var settings = OpenSettings(player);
        // A tap on the slider sets it to 50, which the stored value and the label must both show.
        player.Tap(settings.slSFX);
        player.Tap("tgNotification");
        player.Tap("btnLanguage");
        player.Tap("uLanguage/korean");
        Assert.Equal((50, "50%", false), (Prefs.GetInt("SFX"), settings.lSFX.Text, Prefs.GetBool("NotifyOn", true)));
        Assert.Equal(("한국어", ELanguage.korean), (settings.lLanguage.Text, Utils.GetLocale()));
        player.Capture<uSetting>("switched");
        Assert.StartsWith("yourId".ToLocal(), settings.lUserId.Text);
        player.Tap("btnReddit");
        Assert.Equal(GameContext.url.Reddit, $"{Assert.Single(player.Host.OpenedUrls)}");

        // Lower case and a trailing space are not accepted, so nothing is sent. The exact word
        // leads back to the title with default volume and language, and with the tutorial to do
        // again.
        ConfirmReset(player, "confirm ");
        player.Close<uDeleteProfile>();
        Assert.Null(player.Find<uLoading>());

        ConfirmReset(player, "CONFIRM");
        player.WaitForTitle();
        Assert.Equal((100, "english"), (AudioManager.SFXVolume, Strings.Language));
        Assert.False(Prefs.Has("NotifyOn"));
        Assert.True(Tutorial.bInTutorial);
    });

    [Fact]
    public async Task A_transfer_code_moves_the_account_to_another_device()
    {
        await world.Play(static player =>
        {
            OpenSettings(player);
            player.Tap("btnSyncTo");
            // A non-zero expiry shows that the code has arrived; before that the label has none to
            // read.
            var screen = player.WaitFor<uSyncDeviceTo>(screen => screen.stExpire != 0);
            // The label reads "caption : code", and index 1 is the part after the separator.
            player.Notes.Write("code", screen.lCode.Text.Split(" : ")[1]);
            player.Notes.Write("tag", PlayerContext.player.playerTag);

            // Changes the screen's own expiry, so one step closes it while the code remains usable
            // on the new profile.
            screen.stExpire = QarnDateTime.NowSecTime - 1;
            player.Host.Step();
            Assert.True(screen.IsDestroyed);
        }, "--profile", "old");

        await world.Play(static player =>
        {
            var settings = OpenSettings(player);
            player.Tap("btnSyncFrom");
            var field = player.WaitFor<uSyncDeviceFrom>().ifOTP;
            player.Type(field, "WRONG");
            player.Tap("btnOK");
            // After a wrong code the entry screen is still there, so the same field takes the
            // right one.
            player.WaitFor<uOKCancelDialog>().Close();

            player.Type(field, player.WaitForNote("code"));
            player.Tap("btnOK");
            player.Capture<uSyncDeviceFrom>("done");
            Assert.EndsWith(player.WaitForNote("tag"), settings.lUserId.Text);
            player.Close<uSyncDeviceFrom>();
            player.Close<uSetting>();
            player.OpenShop();
        }, "--profile", "new");
    }

    static uSetting OpenSettings(Player player)
    {
        player.EnterLobby();
        player.OpenFromMenu("btnSetting");
        var settings = player.WaitFor<uSetting>();
        // The panel is in place at X 0; taps aimed while it moves could miss.
        player.WaitUntil(() => settings.X == 0);
        return settings;
    }

    /// <summary>
    /// Returns without checking the outcome, since one caller expects a refusal and the other a
    /// reset.
    /// </summary>
    static void ConfirmReset(Player player, string typed)
    {
        player.Tap("uSetting/btnReset");
        player.Type(player.WaitFor<uDeleteProfile>().input, typed);
        player.Tap("btnOK");
    }
}
