/*
 * Checks that Framework.Init turns a JSON text into server entries which are found by the type
 * paired with their name, and that a failed Init leaves none behind.
 */
namespace Tessaroth.Net.Tests;

public class ConfigurationTests
{
    static readonly ServerTypeOrName[] Types = [new(0, "LobbySvr")];

    [Fact]
    public void An_entry_is_found_by_its_servers_type()
    {
        Framework.Init(
            """
            [{ "serverName": "LobbySvr", "reconnectSecInterval": 3, "publicKey": "AQID",
               "addr": { "live": { "host": "a", "port": 1 }, "qa": { "host": "b", "port": 2 } } }]
            """,
            Types);

        // "AQID" is base64 for the bytes 1, 2, 3. The heartbeat interval is missing from the text
        // and comes out as 0.
        var entry = Framework.GetServerConfigs().Find(0);
        Assert.Equal(new StaticAddr(new("a", 1), new("b", 2)), entry.addr);
        Assert.Equal((3ul, 0ul), (entry.reconnectSecInterval, entry.heartbeatExpireSecInterval));
        Assert.Equal([1, 2, 3], entry.publicKey);
        Assert.Equal("InvalidServerType. 1", Assert.Throws<QarnConnectorException>(() => Framework.GetServerConfigs().Find(1)).Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("""[{ "serverName": "LobbySvr" }, { "serverName": "Other" }]""")]
    public void A_bad_text_fails_and_leaves_no_configuration(string text)
    {
        // A good configuration goes in first, so the last check shows that the failure removed it.
        // In the final case even the valid LobbySvr entry is lost, because "Other" is not among
        // Types.
        Framework.Init(ServerConfigs.ToConfigText(new ServerConfigJsonObj("LobbySvr")), Types);

        Assert.ThrowsAny<Exception>(() => Framework.Init(text, Types));

        Assert.Throws<QarnConnectorException>(() => Framework.GetServerConfigs().Find(0));
    }
}
