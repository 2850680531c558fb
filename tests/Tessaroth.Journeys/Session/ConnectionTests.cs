using static Tessaroth.Journeys.SessionSteps;

namespace Tessaroth.Journeys;

public sealed class ConnectionTests : Journey
{
    const string LoggedIn = "logged in";

    /// <summary>A server that starts without its key file makes a new key, which the games that are running do not know.</summary>
    [Fact]
    public async Task A_stale_server_key_ends_in_a_dialog_and_the_next_login_from_the_title_takes_the_new_key()
    {
        var play = world.Play(static player =>
        {
            player.StartLoggedIn();
            player.Notes.Write(LoggedIn);

            // The game reconnects by itself to the server that has come back, with the key that it holds.
            player.WaitFor<uOKCancelDialog>(shown => shown.lText.Text == Total.InvalidSession.ToRCStr());
            player.WaitForScene(SceneNames.Intro);
            Assert.False(Session.GetLobbySvrConnector().IsConnected);
            player.Tap("uOKCancelDialog/ok");
            player.WaitUntilGone<uOKCancelDialog>();

            player.Await(ServerLocator.Apply());
            player.LogInByFlow();
        });

        while (world.Notes.Read(LoggedIn) is null && !play.IsCompleted)
            await Task.Delay(TimeSpan.FromMilliseconds(50));
        world.KillServer();
        File.Delete(Path.Combine(new ServerFolder(world.Home).Root, "key.pem"));
        world.StartServer();
        await play;
    }
}
