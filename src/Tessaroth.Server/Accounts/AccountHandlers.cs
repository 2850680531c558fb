using QarnProto.Lobby.Auth;

namespace Tessaroth.Server;

/// <summary>Changing which player an account leads to: by a reset, by choosing the guest player, or by a transfer code.</summary>
sealed class AccountHandlers(ServerClock clock, Store store, Doorway doorway, Friendships friendships, ClanRoster roster) : IHandlers
{
    const int TransferCodeLength = 10;
    const uint TransferCodeSeconds = 10 * 60;

    public void Register(Router router)
    {
        router.ForSession<PlayerRecreateReq, PlayerRecreateRes>(Reset);
        router.ForSession<SocialLoginRelinkFromGuestReq, SocialLoginRelinkFromGuestRes>(Relink);
        router.ForSession<PlayerMoveOtpIssueReq, PlayerMoveOtpIssueRes>(IssueTransferCode);
        router.ForSession<OtherPlayerLoadReq, OtherPlayerLoadRes>(TakeOver);
    }

    /// <summary>The account's next login creates a new player.</summary>
    PlayerRecreateRes Reset(Session session, PlayerRecreateReq request)
    {
        var playerId = session.PlayerId;
        var leadsOthers = store.Clans.MembershipOf(playerId) is { Role: ClanRole.Master } master && roster.OthersIn(master).Any();
        Require(!leadsOthers, Login.CanNotDeactiveClanLeader);

        doorway.Leave(session);
        Erase(playerId);
        return new();
    }

    SocialLoginRelinkFromGuestRes Relink(Session session, SocialLoginRelinkFromGuestReq request)
    {
        var guestPlayerId = session.OfferedGuestAccountId is { } guest ? store.Accounts.PlayerOf(guest) : null;
        Switch(session, guestPlayerId ?? throw new Refusal(Login.NotLinkedOpenId));
        return new();
    }

    PlayerMoveOtpIssueRes IssueTransferCode(Session session, PlayerMoveOtpIssueReq request)
    {
        var (code, expires) = (Secrets.Code(TransferCodeLength), clock.Now + TransferCodeSeconds);
        store.Accounts.SetTransferCode(session.PlayerId, code, expires);
        return new() { SuccessUnit = new() { OtpStr = code, ExpireSecTime = expires } };
    }

    /// <summary>The device that issued the code loses the player, and this device's existing key leads to it from now on.</summary>
    OtherPlayerLoadRes TakeOver(Session session, OtherPlayerLoadReq request)
    {
        var playerId = store.Accounts.PlayerOfTransferCode(Secrets.AsTyped(request.OtpStr), clock.Now)
            ?? throw new Refusal(Login.AccountLink_InvalidOtp);
        Require(playerId != session.PlayerId, Login.AccountLink_NotOtherPlatform);

        store.Accounts.Unlink(playerId);
        Switch(session, playerId);
        return new() { PlayerData = doorway.Admit(session, store.Players.Get(playerId)) };
    }

    /// <summary>
    /// Logs out and points the session's account at another player. The former one goes if nothing else leads to it.
    /// </summary>
    void Switch(Session session, long playerId)
    {
        var formerPlayerId = session.PlayerId;
        store.Accounts.Link(session.AccountId ?? throw new Refusal(Total.NotLogined), playerId);
        doorway.Leave(session);
        if (!store.Accounts.IsReachable(formerPlayerId))
            Erase(formerPlayerId);
    }

    void Erase(long playerId)
    {
        friendships.EndAllOf(playerId);
        roster.Erase(store.Players.Get(playerId));
        store.CoopRecords.RemoveAllOf(playerId);
        store.Accounts.Unlink(playerId);
        store.Players.Delete(playerId);
    }
}
