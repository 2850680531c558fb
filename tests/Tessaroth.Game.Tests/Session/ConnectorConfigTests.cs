/*
 * Checks how a server entry becomes a connector configuration. PlayerContext.bForceQA chooses
 * between the live and the QA address, and the other fields are carried over.
 */
using Tessaroth.Game.Data;
using Tessaroth.Game.Session;
using Tessaroth.Net;

namespace Tessaroth.Game.Tests;

public sealed class ConnectorConfigTests
{
    static readonly HostAddrJsonObj Live = new("live.example", 1), Qa = new("qa.example", 2);

    /// <summary>
    /// A null endpoint means that the call must throw. The address may be absent as a whole or just
    /// for the chosen mode.
    /// </summary>
    public static TheoryData<StaticAddr?, bool, string?> Entries => new()
    {
        { new(Live, Qa), false, "live.example:1" },
        { new(Live, Qa), true, "qa.example:2" },
        { null, false, null },
        { new(Live, null!), true, null },
        { new(null!, Qa), false, null },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_endpoint_of_the_games_mode_is_taken_and_an_entry_without_it_fails_by_name(
        StaticAddr? addr, bool qa, string? endpoint)
    {
        var entry = new ServerConfigJsonObj("LobbySvr", addr, 3, 30, [1, 2, 3]);
        // The flag is static, so its old value is kept and restored in the finally block, which
        // also runs on the early return.
        var forced = PlayerContext.bForceQA;
        PlayerContext.bForceQA = qa;
        try
        {
            if (endpoint is null)
            {
                var failure = Assert.Throws<QarnConnectorException>(() => Server.MakeConnectorConfigFrom(entry));
                Assert.Equal($"NoServerAddr. LobbySvr {(qa ? "qa" : "live")}", failure.Message);
                return;
            }

            var config = Server.MakeConnectorConfigFrom(entry);
            Assert.Equal(endpoint, $"{config.addr.Host}:{config.addr.Port}");
            Assert.Equal(("LobbySvr", 3ul, 30ul), (config.serverName, config.reconnectSecInterval, config.heartbeatExpireSecInterval));
            Assert.Equal([1, 2, 3], config.publicKey);
        }
        finally
        {
            PlayerContext.bForceQA = forced;
        }
    }
}
