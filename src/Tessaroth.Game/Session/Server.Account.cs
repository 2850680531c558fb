using QarnProto;
using QarnProto.Lobby.Auth;
using static QarnProto.TypesPlayer.Types;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    /// <summary>Moves the platform account onto this device's guest player.</summary>
    public Task<uint?> RelinkSocialLoginFromGuest() => Request(new SocialLoginRelinkFromGuestReq());

    public Task<uint?> ResetProgress() => Request(new PlayerRecreateReq());

    public Task<CSOTP> PlayerMoveOTPIssue() => Request<CSOTP>(new PlayerMoveOtpIssueReq());

    public Task<uint?> OtherPlayerLoad(string otp) => Request(new OtherPlayerLoadReq { OtpStr = otp });

    public override void LobbySvr_OnRecvSocialLoginRelinkFromGuestRes(
        SocialLoginRelinkFromGuestReq req, SocialLoginRelinkFromGuestRes? res)
    {
        if (res?.ResultCode == Total.OK)
            DeleteGuestLoginKeyFile();
        EndRequest(req, res?.ResultCode);
    }

    public override void LobbySvr_OnRecvPlayerRecreateRes(PlayerRecreateReq req, PlayerRecreateRes? res)
    {
        EndRequest(req, res?.ResultCode);
        if (res?.ResultCode == Total.OK)
            DisconnectWithoutReconnect();
    }

    public override void LobbySvr_OnRecvPlayerMoveOtpIssueRes(PlayerMoveOtpIssueReq req, PlayerMoveOtpIssueRes? res) =>
        EndRequest(req, new CSOTP
        {
            resultCode = res?.ResultCode,
            otp = res?.SuccessUnit?.OtpStr,
            stExpire = res?.SuccessUnit?.ExpireSecTime ?? 0,
        });

    public override void LobbySvr_OnRecvOtherPlayerLoadRes(OtherPlayerLoadReq req, OtherPlayerLoadRes? res)
    {
        if (res?.ResultCode == Total.OK)
        {
            // Both were the former player's, and no new login follows to forget them.
            logginedChatChannelIdx_ = 0;
            ShopManager.lastDailyAutoRefresh = 0;
            SetPlayerData(res.PlayerData);
            // The open screens redraw on this event, and would otherwise go on showing the former player.
            PlayerContext.onLogIn?.Invoke();
        }
        EndRequest(req, res?.ResultCode);
    }

    /// <summary>
    /// The platform account and the guest key name two different players, and the player picks one.
    /// True when the login goes on with the account's; otherwise it has ended here.
    /// </summary>
    async Task<bool> ChoosePlatformPlayer(PlayerData platformPlayer, TypesPlayerProfile.Types.Info guest)
    {
        var connection = connectionNumber;
        var screen = Utils.Instantiate(uRef.selectPlayer);
        screen.player1 = PlayerDataLoader.Preview(platformPlayer);
        screen.player2 = User.AddUser(guest);
        var keepsPlatformPlayer = await screen.tsc.Task;
        screen.Close();
        if (connection != connectionNumber)
            return false;

        if (!keepsPlatformPlayer)
        {
            await RelinkSocialLoginFromGuest();
            CompleteLogin(Total.Disconnected);
        }
        return keepsPlatformPlayer;
    }
}
