/*
 * Fetches content over HTTP and compares it byte for byte with the files on disk, then checks that
 * other addresses answer 404.
 */
using System.Net;

namespace Tessaroth.Server.Tests;

public sealed class ContentTests : ServerTest
{
    /// <summary>
    /// Both modes share one GameData.json, while version and news files come from the mode's own
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("live/GameData.json", "data/GameData.json")]
    [InlineData("qa/GameData.json", "data/GameData.json")]
    [InlineData("live/gwlxVersion.json", "web/live/gwlxVersion.json")]
    [InlineData("qa/gwlxNews.json", "web/qa/gwlxNews.json")]
    public async Task Content_files_are_served_by_connect_mode(string address, string file)
    {
        // Bypasses any proxy set on the machine, so the request goes straight to the test host.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        var served = await http.GetByteArrayAsync(Host.Endpoint.ContentBaseAddress + address);

        Assert.Equal(await File.ReadAllBytesAsync(Path.Combine(ContentFolder.Root, file)), served);
    }

    [Fact]
    public async Task Nothing_else_is_served()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The slashes are escaped because plain "../" would be resolved by the client and never
        // reach the server.
        foreach (var address in new[] { "live/", "live/TowerData.json", "live/..%2F..%2Fdata%2FTowerData.json", "key.pem" })
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(Host.Endpoint.ContentBaseAddress + address)).StatusCode);
    }
}
