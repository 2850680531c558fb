/*
 * Exercises how players come into being, prove who they are, move between devices and are erased,
 * over connections to a running test server. A bot connects, logs in and then sends requests;
 * logging in again with its key shows what the server kept, as opposed to what it merely answered.
 * The guest key is the thread through these tests: it may lead to the same player, to another one
 * after a transfer, or to a new one after a reset. Expiry is tested by moving the server's clock
 * with Pass.
 */
using System.Text;
using QarnProto.Lobby.Auth;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Social;
using QarnProto.System.Auth;
using Tessaroth.Net;
using Tessaroth.Rules.Data;

namespace Tessaroth.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_new_guest_gets_a_key_and_a_whole_player_who_owns_what_the_tutorial_gave()
    {
        var bot = await Connect();
        var login = await bot.LogIn();
        var player = bot.Player;

        // A first login without a known key reports this code and yet delivers a complete player,
        // so the code is no failure here.
        Assert.Equal(Login.PlayerCreationRequired, login.ResultCode);
        // Now counts seconds while the field holds milliseconds, hence the factor 1000.
        Assert.Equal(("UTC", Now * 1000UL), (login.SuccessUnit.ServerEnv.TimeZoneName, login.SuccessUnit.ServerEnv.UtcMsecTime));
        Assert.True(player.PlayerIdx > 2);
        Assert.Equal(Enumerable.Range(0, 9), player.ItemContainer.MoneyUnits.Select(unit => (int)unit.Type));
        Assert.Equal(
            [(0u, 1), (1, 1), (2, 1), (3, 1), (4, 1), (8, 2)],
            player.ItemContainer.Cards.Select(card => (card.CardIdx, card.Rank)));
        Assert.Equal(Enumerable.Repeat(Bot.StarterDeck, 7), player.ItemContainer.CardDecks);
        Assert.Equal([1, 1, 0], player.ItemContainer.IconsByProductType.Select(icons => icons.EquippedIconIdxs.Count));
        Assert.Equal([5, 5], player.Quest.BattlePassState.RewardReceivedBitFlagsByPassType.Select(flags => flags.Length));
        Assert.Equal(
            (-1, 5, 1u),
            (player.Battle.LastReceivedTrophyRewardIdx, player.Has(ECurrency.ticket), player.MailBoxSummary.UnreadMailCount));
        Assert.True(player.Battle.Season.NextBeginSecTime > Now);
        Assert.Single(await bot.Sent<NewMailRecvNfy>());

        // The second login must return equal messages, which shows that the starting state was
        // saved and not just made up for the first reply. Protobuf messages compare by content, so
        // the tuple check goes through nested lists too.
        var stored = (await LogInAgain(bot)).Player;
        Assert.Equal((player.PlayerTag, player.ItemContainer, player.Battle), (stored.PlayerTag, stored.ItemContainer, stored.Battle));
    }

    [Fact]
    public async Task A_login_needs_the_right_versions_and_a_key_of_its_own_realm()
    {
        var key = (await NewPlayer()).GuestKey ?? new();
        var login = Bot.LoginWith(new() { GuestLoginKey = key });
        var bot = await Connect();

        // The index is real and only the token is wrong, so the refusal must come from comparing
        // the token.
        await bot.Gets(
            Login.InvalidId, Bot.LoginWith(new() { GuestLoginKey = new() { AuthIdx = key.AuthIdx, AuthToken = "guess" } }));
        // Only the data version is filled in, which leaves the protocol version unset and makes it
        // the part that fails.
        await bot.Gets(Login.MismatchProtocolVersion, new LoginReq(login) { Version = new() { DesignDataV = Data.Version } });
        // Here the version is copied whole and one number raised, so the protocol check passes and
        // the data check is reached.
        await bot.Gets(
            Login.MismatchDesignDataVersion,
            new LoginReq(login) { Version = new(login.Version) { DesignDataV = Data.Version + 1 } });
        // The same request that succeeds on the next line fails on a QA connection, because keys
        // belong to one realm.
        await (await Connect(qa: true)).Gets(Login.InvalidId, login);
        await bot.Ok(login);
    }

    [Fact]
    public async Task A_new_login_dismisses_the_old_connection()
    {
        var old = await NewPlayer();
        var fresh = await LogInAgain(old);

        // The notice has to arrive before the connection closes, so the old client can learn why
        // it was dropped.
        await old.Next<DisconnectNfy>();
        await old.Closed;
        await fresh.Ok(new MailBoxOpenReq());
    }

    [Fact]
    public async Task A_transfer_code_works_once_and_the_taking_devices_key_then_leads_to_the_player()
    {
        var (giver, taker) = (await NewPlayer("Giver"), await NewPlayer("Taker"));
        var lapsed = await IssueCode(giver);
        // Moves the clock one second past the expiry: a code that ends at Now + 600 gives a step
        // of 601.
        Pass(lapsed.ExpireSecTime - Now + 1);
        await taker.Gets(Login.AccountLink_InvalidOtp, new OtherPlayerLoadReq { OtpStr = lapsed.OtpStr });

        // The code is sent in lower case to show that the case of its letters does not matter.
        var takeOver = new OtherPlayerLoadReq { OtpStr = (await IssueCode(giver)).OtpStr.ToLowerInvariant() };
        Assert.Equal("Giver", (await taker.Call<OtherPlayerLoadRes>(takeOver)).PlayerData.PlayerName);

        await giver.Next<DisconnectNfy>();
        // The taker's own key now opens the giver's player, while the giver's old key has lost it
        // and yields a new player under another id.
        Assert.Equal(giver.Id, (await LogInAgain(taker)).Id);
        var successor = await LogInAgain(giver);
        Assert.NotEqual(giver.Id, successor.Id);
        // The code is still within its time here, so it is refused because it has been used.
        await successor.Gets(Login.AccountLink_InvalidOtp, takeOver);
    }

    [Fact]
    public async Task Guest_keys_and_transfer_codes_are_not_stored_in_the_clear()
    {
        var bot = await NewPlayer("Findable");
        var code = (await IssueCode(bot)).OtpStr;

        // The pattern takes live.db and whatever lies beside it under a longer name, so text held
        // in a side file is searched as well.
        var stored = string.Concat(Directory.GetFiles(Host.Folder.Root, "live.db*").Select(ReadOpenFile));

        // Finding the player's name proves that the search can see stored text; without it the two
        // checks below would also pass on an empty or unreadable copy.
        Assert.Contains("Findable", stored);
        Assert.DoesNotContain(code, stored);
        Assert.DoesNotContain(bot.GuestKey?.AuthToken ?? "", stored);

        static string ReadOpenFile(string path)
        {
            // The server still has these files open, so reading must allow others to write. Latin1
            // maps every byte to one character, which keeps ASCII text searchable amid binary
            // data.
            using var reader =
                new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            return reader.ReadToEnd();
        }
    }

    [Fact]
    public async Task A_test_account_adopts_the_guest_player_and_later_offers_the_choice_of_another()
    {
        var (first, second) = (await NewPlayer("First"), await NewPlayer("Second"));

        var adopting = await SignIn(first);
        Assert.Equal((first.Id, null), (adopting.Bot.Id, adopting.Login.SuccessUnit.SelectablePlayer));
        // There is no second player to choose yet, so asking to switch is refused.
        await adopting.Bot.Gets(Login.NotLinkedOpenId, new SocialLoginRelinkFromGuestReq());

        // The account already belongs to First, so Second's key does not replace it; Second is
        // only offered until the relink request accepts.
        var choosing = await SignIn(second);
        Assert.Equal((first.Id, "Second"), (choosing.Bot.Id, choosing.Login.SuccessUnit.SelectablePlayer.GuestProfileInfo.Name));
        await choosing.Bot.Ok(new SocialLoginRelinkFromGuestReq());

        // Without any guest key the account alone decides, and it now leads to Second.
        Assert.Equal(second.Id, (await SignIn(null)).Bot.Id);
    }

    [Fact]
    public async Task A_test_accounts_access_code_logs_in_once()
    {
        var token = TestSignIn.TokenFor("ada");
        // Two tokens for one name differ, so a test can sign in repeatedly although each token is
        // good for one login.
        Assert.NotEqual(token, TestSignIn.TokenFor("ada"));
        var login = Bot.LoginWith(new() { SocialLoginKey = new() { Token = new() { ForOthers = new() { ClientToken = token } } } });

        await (await Connect()).LogIn(login);
        await (await Connect()).Gets(Login.InvalidOpenIdToken, login);
    }

    [Fact]
    public async Task A_reset_erases_the_player_but_waits_for_a_master_to_give_the_clan_up()
    {
        var (master, member) = (await NewPlayer(), await NewPlayer());
        await member.Ok(new ClanJoinReq { ClanIdx = await master.FoundClan() });
        await master.Befriend(member);

        // A clan master is refused, as the clan would be left without its leader; an ordinary
        // member may reset at once.
        await master.Gets(Login.CanNotDeactiveClanLeader, new PlayerRecreateReq());
        await member.Ok(new PlayerRecreateReq());

        Assert.Equal(member.Id, (await master.Next<FriendDeleteM2PP2MNfy>()).PlayerIdx);
        // Only the master remains in the clan, so the reset also removed the membership.
        Assert.Single((await master.EnterClanChat()).Members);
        Assert.NotEqual(member.Id, (await LogInAgain(member)).Id);
    }

    static async Task<PlayerMoveOtpIssueRes.Types.SuccessUnit> IssueCode(Bot bot) =>
        (await bot.Call<PlayerMoveOtpIssueRes>(new PlayerMoveOtpIssueReq())).SuccessUnit;

    /// <summary>
    /// Signs in to the same test account, "ada", with a fresh token on a new connection. A null
    /// guest leaves the local key unset, as on a device that never had a guest player.
    /// </summary>
    async Task<(Bot Bot, LoginRes Login)> SignIn(Bot? guest)
    {
        var request = Bot.LoginWith(
            new() { SocialLoginKey = new() { Token = new() { ForOthers = new() { ClientToken = TestSignIn.TokenFor("ada") } } } });
        request.LocalGuestLoginKey = guest?.GuestKey;
        var bot = await Connect();
        return (bot, await bot.LogIn(request));
    }
}
