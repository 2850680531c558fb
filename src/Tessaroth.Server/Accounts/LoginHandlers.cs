/*
 * Turns a login request into an account, and the account into a player who is online. LogIn
 * resolves the request's key to an account id and keeps it on the session. If that account leads
 * to a player, Doorway admits them at once. Otherwise the answer asks for a player, and
 * CreatePlayer takes the account id from the same session, so it works only after such a login.
 * Failed checks end a request by throwing a refusal.
 */
using System.Collections.Concurrent;
using QarnProto;
using QarnProto.Lobby.Auth;

namespace Tessaroth.Server;

/// <summary>Logging in as a guest or with a test account, and creating an account's player.</summary>
sealed class LoginHandlers(
    GameData data, ServerClock clock, Store store, Doorway doorway, Newcomers newcomers, PostOffice postOffice, Profiles profiles)
    : IHandlers
{
    /// <summary>
    /// Used as a set, so the byte means nothing. TryAdd is atomic: of two simultaneous logins with
    /// one code, only one gets through.
    /// </summary>
    readonly ConcurrentDictionary<string, byte> redeemedTestCodes = new(StringComparer.Ordinal);

    public void Register(Router router)
    {
        router.ForAnyone<LoginReq, LoginRes>(LogIn);
        router.ForAnyone<PlayerCreateReq, PlayerCreateRes>(CreatePlayer);
    }

    LoginRes LogIn(Session session, LoginReq request)
    {
        Require(!session.IsLoggedIn, Login.AlreadyLogined);
        // A request without a version is refused here, which lets the next check read Version
        // directly.
        Require(request.Version?.ProtoV == Core.GetVersion(), Login.MismatchProtocolVersion);
        Require(request.Version.DesignDataV == data.Version, Login.MismatchDesignDataVersion);

        var success = new LoginRes.Types.SuccessUnit
        {
            ServerEnv = new() { UtcMsecTime = (ulong)clock.NowMilliseconds, TimeZoneName = clock.Calendar.Zone.Id },
        };
        var accountId = request.LoginKey switch
        {
            { NewGuest: not null } => AddGuest(success),
            { GuestLoginKey: { } key } => GuestAccount(key) ?? throw new Refusal(Login.InvalidId),
            { SocialLoginKey: { } key } => SignIn(session, key, GuestAccount(request.LocalGuestLoginKey), success),
            _ => throw new Refusal(Login.Invalid),
        };

        // Set before the player is looked up, because CreatePlayer needs it when there is none
        // yet.
        session.AccountId = accountId;
        if (store.Accounts.PlayerOf(accountId) is not { } playerId)
            return new() { ResultCode = Login.PlayerCreationRequired, SuccessUnit = success };

        success.PlayerData = doorway.Admit(session, store.Players.Get(playerId));
        return new() { SuccessUnit = success };
    }

    long AddGuest(LoginRes.Types.SuccessUnit success)
    {
        var token = Secrets.Token();
        var accountId = store.Accounts.AddGuest(token);
        success.IssuedGuestLoginKey = new() { AuthIdx = accountId, AuthToken = token };
        return accountId;
    }

    /// <summary>
    /// Gives null for a missing or wrong key. LogIn refuses a guest login on that, while SignIn
    /// just carries on without a guest.
    /// </summary>
    long? GuestAccount(TypesAuth.Types.GuestLoginKey? key) =>
        key is not null && store.Accounts.IsGuestKey(key.AuthIdx, key.AuthToken) ? key.AuthIdx : null;

    /// <summary>An account without a player adopts the device's guest player; one with another player offers the choice.</summary>
    long SignIn(Session session, TypesAuth.Types.SocialLoginKey key, long? guestAccountId, LoginRes.Types.SuccessUnit success)
    {
        var code = TestSignIn.Read(key.Token?.ForOthers?.ClientToken ?? "");
        // Checked before the code is redeemed, so a refusal here does not use it up.
        Require(code is not null && session.Peer.IsOnThisMachine, Login.InvalidOpenIdToken);
        Require(redeemedTestCodes.TryAdd(code.Value.Once, 0), Login.InvalidOpenIdToken);
        var accountId = store.Accounts.FindOrAddSignIn(code.Value.Account);
        if (guestAccountId is not { } guest || store.Accounts.PlayerOf(guest) is not { } guestPlayerId)
            return accountId;

        // Once linked, LogIn's own lookup finds the guest player and admits it in the same
        // request.
        if (store.Accounts.PlayerOf(accountId) is not { } ownPlayerId)
        {
            store.Accounts.Link(accountId, guestPlayerId);
        }
        else if (ownPlayerId != guestPlayerId)
        {
            // The login goes on with the account's own player; AccountHandlers.Relink reads this
            // id if the guest is chosen later.
            session.OfferedGuestAccountId = guest;
            success.SelectablePlayer = new() { GuestProfileInfo = profiles.Of(guestPlayerId) };
        }

        return accountId;
    }

    PlayerCreateRes CreatePlayer(Session session, PlayerCreateReq request)
    {
        var accountId = session.AccountId ?? throw new Refusal(Total.NotLogined);
        Require(!session.IsLoggedIn && store.Accounts.PlayerOf(accountId) is null, Login.AlreadyExistsPlayerContext);
        var name = request.CreationData?.PlayerName ?? "";
        // Checked before anything is created, so a refused name leaves no player behind.
        Require(TextRules.IsPlayerName(name), Social.InvalidFriendName);

        var player = newcomers.Create(name);
        store.Accounts.Link(accountId, player.Id);
        var playerData = doorway.Admit(session, player);
        postOffice.SendWelcome(player);
        // Admit wrote this data before the welcome mail was sent, so the count is taken again from
        // the mailbox.
        playerData.MailBoxSummary.UnreadMailCount = (uint)player.MailBox.Mails.Count;
        return new() { PlayerData = playerData };
    }
}
