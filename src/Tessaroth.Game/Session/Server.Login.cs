/*
 * Logs the player in to the lobby server, as a guest or with a platform account. LogIn connects
 * and waits on loginTask_; BeginLogin sends the message, and its response goes to DecideLogin,
 * which loads the player, creates one, tries again or refuses. Success ends in SetPlayerData and
 * failures in CompleteLogin, which releases the waiting caller. The same steps run with loginTask_
 * null for a silent login, so the code must not rely on someone waiting.
 */
using System.Net;
using NodaTime.TimeZones;
using QarnProto;
using QarnProto.Lobby.Auth;
using static QarnProto.TypesAuth.Types;
using PlatformType = QarnProto.Platform.Types.Type;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    const int DuplicateLoginRetrySeconds = 3;
    const int MaxDeviceNameLength = 9;
    /// <summary>
    /// The upper limit is exclusive in Random.Next, so names run from Player10000 to Player99998.
    /// </summary>
    const int FirstNameNumber = 10000, NameNumberLimit = 99999;
    const int LoginsBeforeReview = 11, DaysBeforeReview = 3;
    const string LoginCountKey = "LoginCount", CreateSTKey = "CreateST";

    /// <summary>The login that a flow waits for; none during the silent login after a reconnection.</summary>
    TaskCompletionSource<uint>? loginTask_;

    /// <summary>
    /// When the last login message was sent; the start of the round trip measured in DecideLogin.
    /// </summary>
    DateTime loginReqUtcDateTime_;

    public BlockReason blockReason_ { get; set; }

    /// <summary>The server time at which the account's block ends; 0 when it is not blocked.</summary>
    public uint stBlockExpire { get; set; }

    static string DeviceName => string.Concat(Dns.GetHostName().Take(MaxDeviceNameLength));

    static DateTime UtcNow => QarnDateTime.DeviceClock.GetUtcNow().UtcDateTime;

    /// <summary>Connects and completes with the login's result code, which is OK once the player's data is loaded.</summary>
    public async Task<uint> LogIn()
    {
        // A second call during a login joins the same task. The local copy is needed because
        // CompleteLogin clears the field, perhaps before the await below.
        var login = loginTask_ ??= new();
        if (!await ConnectToLobbySvr())
            CompleteLogin(Total.Disconnected);
        return await login.Task;
    }

    public void BeginLogin()
    {
        try
        {
            var req = MakeLoginReq(LoadGuestLoginKeyFromFile());
            loginReqUtcDateTime_ = UtcNow;
            GetLobbySvrConnector().Send(new MessagePacket(req));
        }
        catch (Exception failure)
        {
            FailLogin(failure);
        }
    }

    public async Task BeginLoginWithPlatformLogin()
    {
        // The platform login may take long. If the connection was replaced meanwhile, this attempt
        // is dropped, so it cannot send a second login over the new one.
        var connection = connectionNumber;
        await RenewPlatformLogin();
        if (connection == connectionNumber)
            BeginLogin();
    }

    public async Task BeginLoginWithPlatformLoginAfter(int seconds)
    {
        var connection = connectionNumber;
        await Wait.Milliseconds(seconds * 1000);
        if (connection == connectionNumber)
            await BeginLoginWithPlatformLogin();
    }

    public static void SetServerEnv(ServerEnv env, long rttMsecInterval)
    {
        try
        {
            QarnDateTime.SetServerTime((long)env.UtcMsecTime - rttMsecInterval / 2, env.TimeZoneName);
        }
        catch (DateTimeZoneNotFoundException)
        {
            // An unknown zone is only logged; the login goes on.
            QarnNet.Logger.Warn("[Server] SetServerEnv. Unknown time zone. ({0})", env.TimeZoneName);
        }
        QarnNet.Logger.Info("[Server] SetServerEnv. ({0}) ({1}) ({2})", QarnDateTime.NowLocal, env.TimeZoneName, env.UtcMsecTime);
    }

    /// <summary>
    /// Windows is also the answer for any system not tested here, such as Linux.
    /// </summary>
    public static PlatformType GetPlatformType() =>
        OperatingSystem.IsAndroid() ? PlatformType.Android
        : OperatingSystem.IsIOS() ? PlatformType.IOs
        : OperatingSystem.IsMacOS() ? PlatformType.Mac
        : PlatformType.Windows;

    public override void LobbySvr_OnRecvLoginRes(LoginReq req, LoginRes? res) => DecideLogin(res).Forget();

    public override void LobbySvr_OnRecvPlayerCreateRes(PlayerCreateReq req, PlayerCreateRes? res) => SetPlayerData(res?.PlayerData);

    static Task RenewPlatformLogin()
    {
        MobilePlatform.Instance.Logout();
        return MobilePlatform.Instance.Login();
    }

    static LoginReq MakeLoginReq(LoginKey? savedKey)
    {
        var req = new LoginReq
        {
            Version = new() { AppV = GameContext.AppVersionText, ProtoV = Core.GetVersion(), DesignDataV = GameContext.Version },
            PlatformType = GetPlatformType(),
        };
        // With a platform login, the token is the key and the saved guest key goes along beside
        // it, or null if there is none. Otherwise the saved key itself logs in, and without one
        // the server is asked for a new guest.
        if (MobilePlatform.Instance is { PlatformLogined: true } platform)
        {
            req.LoginKey = new() { SocialLoginKey = new() { AuthType = platform.GetAuthType(), Token = platform.Token } };
            req.LocalGuestLoginKey = savedKey?.GuestLoginKey;
        }
        else
        {
            req.LoginKey = savedKey ?? new() { NewGuest = new() { DeviceName = DeviceName } };
        }
        return req;
    }

    async Task DecideLogin(LoginRes? res)
    {
        // The caller does not await this task, so an exception has to be turned into a failed
        // login here or LogIn would wait on.
        try
        {
            // Before anything that waits for the player, which would count as part of the round trip.
            if (res?.SuccessUnit?.ServerEnv is { } env)
                SetServerEnv(env, (long)(UtcNow - loginReqUtcDateTime_).TotalMilliseconds);

            switch (res)
            {
                case { ResultCode: Total.OK }:
                    await AcceptLogin(res.SuccessUnit);
                    break;
                case { ResultCode: Login.PlayerCreationRequired }:
                    CreatePlayer(res.SuccessUnit?.IssuedGuestLoginKey);
                    // The login is not complete yet: it ends when the PlayerCreateRes arrives.
                    break;
                // With no key to discard, a second attempt would only meet the same answer.
                case { ResultCode: Login.InvalidId } when DeleteGuestLoginKeyFile():
                    await BeginLoginWithPlatformLogin();
                    break;
                case { ResultCode: Login.Duplicate }:
                    await BeginLoginWithPlatformLoginAfter(DuplicateLoginRetrySeconds);
                    break;
                case null:
                    CompleteLogin(Total.Disconnected);
                    break;
                default:
                    RefuseLogin(res);
                    break;
            }
        }
        catch (Exception failure)
        {
            FailLogin(failure);
        }
    }

    async Task AcceptLogin(LoginRes.Types.SuccessUnit success)
    {
        // A guest key is still on the device next to the platform account. If the server offers a
        // choice of players, it must be settled before any data is loaded; when
        // ChoosePlatformPlayer returns false, nothing is loaded and the key file stays.
        if (MobilePlatform.Instance.PlatformLogined && LoadGuestLoginKeyFromFile() is not null)
        {
            if (success.SelectablePlayer is { } other && !await ChoosePlatformPlayer(success.PlayerData, other.GuestProfileInfo))
                return;
            // Moved aside once the account is settled, so the next login finds no guest key and
            // does not come through here again.
            DeleteGuestLoginKeyFile();
        }
        SetPlayerData(success.PlayerData);
        CountLogin();
    }

    void RefuseLogin(LoginRes res)
    {
        // Only a block with an end time is recorded; one with 0 is refused like other codes.
        if (res is { ResultCode: Login.BlockedPlayer, FailureUnit.Blocked: { BlockExpiredSecTime: not 0 } block })
        {
            blockReason_ = block.BlockReason;
            stBlockExpire = block.BlockExpiredSecTime;
        }

        // Nobody waits for a silent login, so the title says why it ended, once it is up. The disconnect forgets the block.
        if (loginTask_ is null)
        {
            var until = stBlockExpire;
            DisconnectAndShowIntroScene();
            ExplainOnTitle(res.ResultCode, until).Forget();
        }
        else
        {
            CompleteLogin(res.ResultCode);
        }
    }

    async Task ExplainOnTitle(uint code, uint blockedUntil)
    {
        // Checked once a frame, since the title scene and its GUI come up some time after the
        // disconnect.
        while (Scenes.IsLoading || Scenes.ActiveName != SceneNames.Intro || GUIManager.instance is null)
            await Wait.NextFrame();
        // Put back before CheckResultCode runs, because the disconnect cleared it.
        stBlockExpire = blockedUntil;
        await Comm.CheckResultCode(code, Comm.EFrom.LogIn);
    }

    void CreatePlayer(GuestLoginKey? issuedKey)
    {
        // Saved before the player is requested: if writing throws, DecideLogin fails the login and
        // no player is created whose key would be lost.
        if (issuedKey is not null)
            SaveGuestLoginKeyToFile(issuedKey);
        // CountLogin measures the player's age from this time.
        Prefs.SetLong(CreateSTKey, QarnDateTime.NowSecTime);
        var name = $"Player{Random.Shared.Next(FirstNameNumber, NameNumberLimit)}";
        GetLobbySvrConnector().Send(new MessagePacket(new PlayerCreateReq { CreationData = new() { PlayerName = name } }));
    }

    static void CountLogin()
    {
        var logins = Prefs.GetInt(LoginCountKey, 0) + 1;
        Prefs.SetInt(LoginCountKey, logins);
        // Without a stored creation time the age counts from 0 and so passes the limit. Otherwise
        // the eleventh counted login, more than three days after creation, is the first that can
        // qualify.
        var age = QarnDateTime.NowSecTime - Prefs.GetLong(CreateSTKey, 0);
        if (logins >= LoginsBeforeReview && !Prefs.GetBool(uInAppReview.AskedKey, false) && age > DaysBeforeReview * QarnDateTime.DayInSec)
            uInAppReview.CanAsk = true;
    }

    void FailLogin(Exception failure)
    {
        QarnNet.Logger.Info("{0}", failure);
        CompleteLogin(Total.Disconnected);
    }

    void CompleteLogin(uint code)
    {
        var login = loginTask_;
        // Cleared before the result is set, since SetResult may run the waiting code at once and
        // that may call LogIn again. A second call finds null and does nothing.
        loginTask_ = null;
        login?.SetResult(code);
    }
}
