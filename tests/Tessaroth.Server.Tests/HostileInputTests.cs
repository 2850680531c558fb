/*
 * Sends requests that are empty, absurd, out of turn or not even messages, and checks that each is
 * refused or ends its own connection without harm to others. The tests go from the outside in and
 * back: requests before a login, filled and unfilled requests after it, decks that break the
 * rules, raw noise on the socket and a handshake with the wrong key. Several keep a bystander
 * connected, whose state or answers show whether anything spilled over.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using Google.Protobuf;
using QarnProto.Lobby.Auth;
using QarnProto.Lobby.Battle;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Social;
using QarnProto.System.Auth;
using Tessaroth.Rules.Data;
using PlayerData = QarnProto.TypesPlayer.Types.PlayerData;

namespace Tessaroth.Server.Tests;

public sealed class HostileInputTests : ServerTest
{
    [Fact]
    public async Task Before_a_login_all_65_requests_are_answered_and_refused()
    {
        var bot = await Connect();
        var requests = AbsurdRequests.Empty().ToList();

        Assert.Equal(65, requests.Count);
        // An empty login is the one request judged by its content here, and it fails on the
        // protocol version; the others stop at the missing login.
        foreach (var request in requests)
            await bot.Gets(request is LoginReq ? Login.MismatchProtocolVersion : Total.NotLogined, request);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(1_000_000)]
    public async Task Absurd_values_change_nothing_and_reach_nobody_else(int number)
    {
        var (attacker, bystander) = (await NewPlayer(), await NewPlayer());
        // Clan, friendship and a battle give the absurd requests something to damage: without
        // these ties the bystander would be out of reach anyway.
        await bystander.Ok(new ClanJoinReq { ClanIdx = await attacker.FoundClan() });
        await attacker.Befriend(bystander);
        await MatchWithAi(attacker);
        (attacker, bystander) = (await LogInAgain(attacker), await LogInAgain(bystander));
        var clan = await attacker.EnterClanChat();
        await bystander.EnterClanChat();
        // Takes the pushes that the preparations caused, so that the check after the loop sees
        // only what the absurd requests sent.
        await bystander.Sent<IMessage>();

        // A request without fields has no place for the number and would go out as an ordinary,
        // valid request.
        foreach (var request in AbsurdRequests.Empty().Where(request => request.Descriptor.Fields.InFieldNumberOrder().Count > 0))
            await attacker.Try(AbsurdRequests.Fill(request, number));

        Assert.Empty(await bystander.Sent<IMessage>());
        Assert.Equal(clan, await bystander.EnterClanChat());
        Assert.Equal(WithoutLoginCount(attacker.Player), WithoutLoginCount((await LogInAgain(attacker)).Player));
        Assert.Equal(WithoutLoginCount(bystander.Player), WithoutLoginCount((await LogInAgain(bystander)).Player));
    }

    [Fact]
    public async Task Requests_with_their_parts_missing_are_all_answered_without_a_fault()
    {
        // A new player for each request keeps one request's effects from deciding the answer to
        // the next.
        foreach (var request in AbsurdRequests.Empty())
            Assert.NotEqual(Total.Failed, await (await NewPlayer()).Try(request));
    }

    /// <summary>
    /// In turn: four cards, one card twice, two indexes that a new player does not own, and six
    /// cards.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 0, 1, 2, 3 })]
    [InlineData(new uint[] { 0, 1, 2, 3, 3 })]
    [InlineData(new uint[] { 0, 1, 2, 3, 59 })]
    [InlineData(new uint[] { 0, 1, 2, 3, uint.MaxValue })]
    [InlineData(new uint[] { 0, 1, 2, 3, 4, 8 })]
    public async Task A_deck_is_five_different_owned_cards(uint[] cards) =>
        await (await NewPlayer()).Gets(
            Battle.Invalid, new BattleMatchMakingReq { GameMode = GameMode.Single, CardDeck = new() { CardIdxs = { cards } } });

    [Fact]
    public async Task Arbitrary_bytes_close_that_connection_alone()
    {
        var bystander = await NewPlayer();
        // The fixed seed makes each run send the same bytes, so a failure can be repeated.
        var random = new Random(8);
        for (var round = 0; round < 40; round++)
        {
            // Every other round has a sound header, so that the noise gets as far as the cipher and the parser.
            var noise = new byte[4 + 16 * random.Next(1, 8)];
            random.NextBytes(noise);
            // The length goes into the fourth byte and covers the body alone. Bodies are 1 to 7
            // blocks of 16 bytes, at most 112, so it fits in one byte. The first byte alternates
            // between 0x40 in round 0 and 0x42 in round 2.
            if (round % 2 == 0)
                (noise[0], noise[1], noise[2], noise[3]) = ((byte)(0x40 | round & 0x02), 0, 0, (byte)(noise.Length - 4));

            var loggedIn = await NewPlayer();
            loggedIn.WriteRaw(noise);
            await loggedIn.Closed;

            // The same bytes also arrive on a connection that has made no handshake, which takes
            // another path than a logged-in one.
            using var stranger = new TcpClient(Host.Endpoint.Host, Host.Endpoint.LivePort);
            await stranger.Client.SendAsync(noise);
        }

        await bystander.Ok(new MailBoxOpenReq());
    }

    /// <summary>The handshake is accepted whatever its key, so that it tells nothing of what the key decrypted to.</summary>
    [Fact]
    public async Task A_game_that_holds_an_old_key_of_the_server_is_told_so_at_its_first_request()
    {
        using var oldKey = RSA.Create(2048);
        using var stale = await Bot.Connect(Host.Endpoint with { PublicKey = oldKey.ExportSubjectPublicKeyInfo() });
        // Not awaited yet, because this login gets no answer: it fails only when the connection
        // closes, after the push that gives the reason.
        var login = stale.Call<LoginRes>(Bot.LoginWith(new()));

        Assert.Equal(Total.InvalidSession, (await stale.Next<DisconnectNfy>()).ResultCode);
        await stale.Closed;
        await Assert.ThrowsAsync<IOException>(() => login);
        await (await NewPlayer()).Ok(new MailBoxOpenReq());
    }

    /// <summary>
    /// Each login raises this count, so it would differ even if nothing else had changed. The
    /// player passed in is altered, not copied.
    /// </summary>
    static PlayerData WithoutLoginCount(PlayerData player)
    {
        player.Quest.QuestGoalRecords.Single(goal => (int)goal.GoalCode == (int)EQuest.logIn).CountOrRecord = 0;
        return player;
    }
}
