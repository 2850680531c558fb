/*
 * Captures the settings and the screens opened from them, then a player choice that is
 * instantiated directly and answered.
 */
namespace Tessaroth.Journeys;

public sealed class SettingsTour : ITour
{
    public void Walk(Player player)
    {
        player.OpenFromMenu("btnSetting");
        player.Capture<uSetting>();
        Visit<uLanguage>(player, "btnLanguage");
        Visit<uSyncDeviceTo>(player, "btnSyncTo");
        Visit<uSyncDeviceFrom>(player, "btnSyncFrom");
        Visit<uDeleteProfile>(player, "btnReset");
        player.Back();

        // Only a login that finds two players opens this one.
        var choice = Utils.Instantiate(uRef.selectPlayer);
        choice.player1 = new User(-1, "Marigold") { avatarId = 21, trophies = 2480, criticalDamage = 342 };
        choice.player2 = PlayerContext.player;
        // Back comes before the picture on purpose: the capture and the tap below need the choice
        // still open, so it must survive the back key.
        player.Back();
        player.Capture<uSelectPlayer>();
        player.Tap("btnProfile2");
        // Choosing the second player completes the task with false.
        Assert.False(player.Await(choice.tsc.Task));
        player.Back();
    }

    static void Visit<T>(Player player, string opener) where T : BaseUI
    {
        player.Tap($"uSetting/{opener}");
        player.Capture<T>();
        player.Close<T>();
    }
}
