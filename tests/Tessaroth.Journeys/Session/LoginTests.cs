/*
 * Checks how a login finds, creates, blocks or refuses a player, and how a player moves between
 * devices and accounts. A guest is known by a key file on disk, so tests about identity span
 * several runs of world.Play and compare ids through Notes. Where the real server would not give
 * the wanted answer, Answer hands a made-up one to the session's handler. A silenced Link keeps
 * the server's own answer from arriving first.
 */
using QarnProto.Lobby.Auth;
using static Tessaroth.Journeys.SessionSteps;

namespace Tessaroth.Journeys;

public sealed class LoginTests : Journey
{
    [Fact]
    public async Task A_guest_is_created_once_and_found_again_by_a_key_that_only_its_owner_can_read()
    {
        await world.Play(static player =>
        {
            // The creation is dated by the server's clock, not by the device's.
            SkewedClock.SetDeviceClock(-TimeSpan.FromDays(1));
            player.StartLoggedIn();
            Assert.Matches(@"^Player\d{5}$", PlayerContext.player.name);
            // A date from the device's clock would be about 86400 seconds off, far outside the 300
            // allowed for the run.
            Assert.InRange(QarnDateTime.NowSecTime - Prefs.GetLong("CreateST", 0), 0, 300);
            var file = Server.GetLoginKeyFilePath();
            // The loader returns the token in plain form, and the file's text must not contain it.
            Assert.DoesNotContain(Server.LoadGuestLoginKeyFromFile()!.GuestLoginKey.AuthToken, File.ReadAllText(file));
            // Unix file modes cannot be read on Windows, where the call throws.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            player.Notes.Write("id", PlayerContext.player.id);
        });
        await world.Play(static player =>
        {
            // Both values are set before the login. CanAsk is still false after it and turns true
            // with one more login, so here the number of logins decides, not the age.
            Prefs.SetInt("LoginCount", 9);
            Prefs.SetLong("CreateST", QarnDateTime.NowSecTime - 4 * QarnDateTime.DayInSec);
            player.StartLoggedIn();
            Assert.Equal(player.Notes.Read("id"), $"{PlayerContext.player.id}");
            Assert.False(uInAppReview.CanAsk);
            player.LogInAgain();
            Assert.True(uInAppReview.CanAsk);
        });
    }

    [Fact]
    public Task An_unreadable_or_unknown_key_gives_a_new_guest_and_every_old_key_is_kept() => world.Play(static player =>
    {
        player.StartLoggedIn();
        var (file, first) = (Server.GetLoginKeyFilePath(), PlayerContext.player.id);
        // Dropping the first byte makes the key unreadable, yet leaves bytes that can be
        // recognised among the backups.
        byte[] damaged = [.. File.ReadAllBytes(file).Skip(1)];
        File.WriteAllBytes(file, damaged);
        player.LogInAgain();
        // The second key is read now, because the next lines overwrite its file.
        var (second, secondKey) = (PlayerContext.player.id, File.ReadAllBytes(file));

        // This key is well formed but unknown to the server, so it fails at the login and not at
        // the reading.
        Server.SaveGuestLoginKeyToFile(new() { AuthIdx = 999, AuthToken = "unknown" });
        var unknownKey = File.ReadAllBytes(file);
        player.LogInAgain();

        Assert.Distinct([first, second, PlayerContext.player.id]);
        // Each of the three replaced keys must be found byte for byte. The key of the last guest
        // is still in use and is not looked for.
        var backups = Directory.GetFiles(Server.GetLoginKeyDir(), "deviceKey_bak_*").Select(File.ReadAllBytes).ToList();
        Assert.All([damaged, secondKey, unknownKey], key => Assert.Contains(key, backups));
    });

    [Fact]
    public Task A_login_that_cannot_succeed_ends_with_its_dialog_and_lifts_the_overlay() => world.Play(static player =>
    {
        player.OpenEmptyLobby();
        var link = Link.Insert();

        var blockEnd = QarnDateTime.NowSecTime + QarnDateTime.DayInSec;
        var login = BeginUnansweredLogin();
        // The end of the block must reach both the dialog and Session.stBlockExpire.
        Answer(Login.BlockedPlayer, new() { Blocked = new() { BlockExpiredSecTime = blockEnd } });
        player.WaitFor<uRemainDialog>();
        Assert.Equal(blockEnd, Session.stBlockExpire);
        Assert.False(player.Finish(login));

        FailWith(Login.InvalidId, () => Answer(Login.InvalidId));
        // Last, because the connector begins to reconnect after a drop.
        FailWith(Total.Disconnected, link.Cut);

        // This comes after all the logins because it makes the game quit.
        player.Finish(Comm.CheckResultCode(Login.MismatchVersion, Comm.EFrom.LogIn));
        Assert.True(player.Host.HasQuit);

        // The handshake is never answered, so no login request is ever sent.
        Task<bool> BeginUnansweredLogin()
        {
            // The order matters: Cut drops the previous connection but also lifts the silence, so
            // Silence has to follow it.
            link.Cut();
            link.Silence();
            var begun = PlayerContext.InitAndLogin(inTutorial: false);
            // Waiting for the link as well makes sure that there are sockets for a later Cut to
            // close.
            player.WaitUntil(() => Session.GetLobbySvrConnector().IsConnected && link.IsInUse);
            return begun;
        }

        // Applies the failure only when the login is already waiting. The login must then end with
        // false, show the dialog for the code and release its hold on the loading overlay.
        void FailWith(uint code, Action failure)
        {
            var failing = BeginUnansweredLogin();
            failure();
            Assert.False(player.Finish(failing));
            AssertLastDialog(code);
            Assert.Equal(0, uLoading.refCount);
        }
    });

    [Fact]
    public Task A_creation_answer_without_a_new_key_still_asks_for_the_player_and_saves_no_key() => world.Play(static player =>
    {
        player.OpenEmptyLobby();
        var link = Link.Insert();
        link.Silence();
        var login = PlayerContext.InitAndLogin(inTutorial: false);
        player.WaitUntil(() => Session.GetLobbySvrConnector().IsConnected && link.IsInUse);

        // The answer carries no failure unit and so no new key. The game must still send one
        // request, which the link counts although it is silenced.
        Answer(Login.PlayerCreationRequired);
        player.WaitUntil(() => link.MessagesFromGame == 1);
        // The silence swallows that request, so the login has to be waiting still.
        Assert.False(login.IsCompleted);
        Assert.False(File.Exists(Server.GetLoginKeyFilePath()));
        Assert.InRange(QarnDateTime.NowSecTime - Prefs.GetLong("CreateST", 0), 0, 300);
    });

    [Fact]
    public Task A_duplicate_login_is_repeated_and_a_refused_silent_one_returns_to_the_title_and_says_why() => world.Play(static player =>
    {
        player.StartLoggedIn();
        // The server refuses the repeat, because this connection is in fact logged in.
        Answer(Login.Duplicate);
        player.WaitForScene(SceneNames.Intro);
        Assert.False(Session.GetLobbySvrConnector().IsConnected);
        // The dialog is looked for only after the title has loaded, so it must be there for the
        // player to read on that scene.
        var dialog = player.WaitFor<uOKCancelDialog>();
        Assert.Equal(((uint?)Login.AlreadyLogined).ToRCStr(), dialog.lText.Text);
    });

    [Fact]
    public Task An_unknown_time_zone_keeps_the_zone_but_takes_the_clock() => world.Play(static player =>
    {
        Server.SetServerEnv(new() { UtcMsecTime = 1_000_000_000_000, TimeZoneName = "Asia/Seoul" }, 0);
        Server.SetServerEnv(new() { UtcMsecTime = 2_000_000_000_000, TimeZoneName = "Nowhere/Town" }, 0);
        Assert.Equal("Asia/Seoul", QarnDateTime.ServerTimeZoneInfo.Id);
        // The second time counts in milliseconds, so 2,000,000,000,000 becomes 2,000,000,000
        // seconds, with 300 to spare for the run.
        Assert.InRange(QarnDateTime.NowSecTime, 2_000_000_000u, 2_000_000_300u);
    });

    [Fact]
    public Task A_transfer_replaces_the_whole_player_and_a_reset_starts_afresh() => world.PlayTogether(
        static giver =>
        {
            giver.StartLoggedIn();
            // The model is noted before the code, so that it is complete by the time the taker can
            // begin the transfer.
            giver.Notes.Write("model", string.Join('\n', ModelDump.Take()));
            giver.Notes.Write("code", giver.Finish(Comm.SyncDeviceTo()).otp);
        },
        static taker =>
        {
            taker.StartLoggedIn();
            taker.GetRich();
            // The taker gathers a clan, a frame, an emoji, mail, a friend and a clan request of
            // its own, so that anything the transfer fails to replace shows up afterwards.
            taker.Finish(Comm.ClanCreate("Old clan", "", 1, 0, SystemLanguage.English, false));
            Assert.NotNull(ClanManager.playerClan);
            Frame.SetOwned(Frame.items[^1].id);
            Emoji.SetOwned(Emoji.items[^1].id);
            Mail.AddMails(taker.Finish(Comm.LobbySvr_MailBoxOpen())!.MailBox.Mails);
            Friend.friendList.Add(77);
            ClanManager.reqMe2Clan.Add(7);

            Assert.NotEqual(Total.OK, taker.Finish(Comm.SyncDeviceFrom("WRONG")));
            Assert.Equal(Total.OK, taker.Finish(Comm.SyncDeviceFrom(taker.WaitForNote("code"))));
            ModelDump.AssertSameAs([.. taker.WaitForNote("model").Split('\n')]);
            // ModelDump does not list these three, so they are checked separately.
            Assert.Equal((0, 0, 0), (Mail.list.Count, Friend.friendList.Count, ClanManager.reqMe2Clan.Count));
            taker.AssertServerAgrees();

            // Made rich again, so that the small number of crystals after the reset can only come
            // from a new start.
            taker.GetRich();
            taker.Succeed(Comm.ResetProgress());
            Assert.False(Session.GetLobbySvrConnector().IsConnected);
            taker.LogInByFlow();
            Assert.InRange(PlayerContext.crystalCount, 0, 100);
        });

    [Fact]
    public async Task An_account_adopts_the_guest_and_a_second_guest_can_be_chosen_over_its_player()
    {
        await world.Play(NoteGuest);
        await world.Play(static player =>
        {
            player.StartLoggedIn();
            Assert.Equal(player.Notes.Read("guest"), $"{PlayerContext.player.id}");
            // Once the account has adopted the guest, the key file is gone, which is why the next
            // NoteGuest run gets a new guest.
            Assert.False(File.Exists(Server.GetLoginKeyFilePath()));
        }, "--account", "ann");

        await world.Play(NoteGuest);
        await world.Play(static player =>
        {
            player.OpenEmptyLobby();
            var login = PlayerContext.InitAndLogin(inTutorial: false);
            var choice = player.WaitFor<uSelectPlayer>();
            Assert.NotEqual(choice.player1?.id, choice.player2?.id);
            // False chooses the guest over the account's own player. This login still ends with
            // false, and only the next one enters as the guest, as the id below shows.
            choice.tsc.SetResult(false);
            Assert.False(player.Finish(login));

            player.LogInByFlow();
            Assert.Equal(player.Notes.Read("guest"), $"{PlayerContext.player.id}");
        }, "--account", "ann");

        static void NoteGuest(Player player)
        {
            player.StartLoggedIn();
            player.Notes.Write("guest", PlayerContext.player.id);
        }
    }

    /// <summary>
    /// Calls the handler directly with a blank request, so nothing passes over the network. Without
    /// a failure unit the answer has only its code.
    /// </summary>
    static void Answer(uint code, LoginRes.Types.FailureUnit? failure = null) =>
        Session.LobbySvr_OnRecvLoginRes(new(), new() { ResultCode = code, FailureUnit = failure });
}
