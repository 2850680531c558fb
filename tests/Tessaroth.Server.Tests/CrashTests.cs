/*
 * Kills a server process in the middle of a burst of purchases and claims, restarts it on the same
 * home folder and checks what survived. Each run logs in with the guest key of the first, sends
 * everything again that earlier runs sent, then fires new requests and kills the server once a
 * quarter of them is answered. The run after the last kill only repeats and compares: a server
 * hosted in the test takes the same requests without a kill, and both players' holdings must
 * match.
 */
using Google.Protobuf;
using QarnProto.Lobby.Battle;
using QarnProto.Lobby.Mail;
using QarnProto.Lobby.Quest;
using Tessaroth.Net;
using Tessaroth.Rules.Data;

namespace Tessaroth.Server.Tests;

public sealed class CrashTests
{
    /// <summary>
    /// Requests indexes its three claims by run, so raising this number needs another claim there.
    /// </summary>
    const int Kills = 3;
    const int RequestsPerRun = 60;

    static readonly ShopRow Pack = Bot.Data.Shop.First(row => row.Shop == EShop.Crystal);

    /// <summary>A second server, never killed, takes the same requests; both players must end up with the same holdings.</summary>
    [Fact]
    public async Task Killed_during_purchases_and_claims_it_loses_nothing_acknowledged_and_grants_nothing_twice()
    {
        using var home = new TestHome();
        await home.KeepIfFailing(async () =>
        {
            QarnProto.TypesAuth.Types.GuestLoginKey? key = null;
            List<IMessage> sent = [], acknowledged = [];
            for (var run = 0; run <= Kills; run++)
            {
                using var server = new ServerProcess(home);
                using var bot = await Bot.Connect(server.Endpoint);
                await bot.LogIn(key);
                key = bot.GuestKey;

                // As a game restoring its purchases would, send everything again: what was acknowledged must now be refused.
                foreach (var request in sent)
                    Assert.False(await bot.Try(request) == Total.OK && acknowledged.Contains(request), $"{request} was lost.");
                // Whatever the last kill swallowed has now been sent once more, so from here on
                // every request counts as acknowledged and the next run must see it refused.
                acknowledged = [.. sent];
                if (run == Kills)
                {
                    Assert.Equal(await HoldingsWithoutCrashes(sent), await Holdings(server.Endpoint, bot));
                    break;
                }

                var requests = Requests(run).ToList();
                var answers = requests.Select(bot.Try).ToList();
                await answers[RequestsPerRun / 4];
                server.Kill();
                await bot.Closed;
                // WhenAll fails for requests that the kill cut off. The continuation completes
                // regardless and reads the exception, so each answer can be judged on its own
                // below.
                await Task.WhenAll(answers).ContinueWith(all => all.Exception, TaskScheduler.Default);
                sent.AddRange(requests);
                acknowledged.AddRange(requests.Where((_, i) => answers[i] is { IsCompletedSuccessfully: true, Result: Total.OK }));
            }
        });
    }

    static IEnumerable<IMessage> Requests(int run)
    {
        IMessage[] claims =
            [new MailAttachmentsRecvReq { MailIdx = 1 }, new NoviceMissionRewardRecvReq(), new BattlePassRewardRecvReq()];
        for (var i = 0; i < RequestsPerRun / 2; i++)
        {
            // The run and index make each purchase distinct, such as "1-7", because acknowledged
            // requests are found again by value. Floors go on likewise: run 1 plays floors 31 to
            // 60.
            yield return Pack.StorePurchase($"{run}-{i}");
            yield return new TowerBattleEndReq { Floor = run * RequestsPerRun / 2 + i + 1, WinCode = WinCode.Win };
            // With 60 requests this is i = 7, which puts the claim at index 16, right behind
            // answer 15 that sets off the kill.
            if (i == RequestsPerRun / 8)
                yield return claims[run];
        }
    }

    static async Task<(long, long, int)> HoldingsWithoutCrashes(List<IMessage> requests)
    {
        using var home = new TestHome();
        await using var host = await ServerHost.StartAsync(new ServerOptions(home.Path));
        using var bot = await Bot.Connect(host.Endpoint);
        await bot.LogIn();
        foreach (var request in requests)
            await bot.Ok(request);
        return await Holdings(host.Endpoint, bot);
    }

    /// <summary>
    /// Reads the holdings through a second login, since the first bot's player data dates from
    /// before its requests.
    /// </summary>
    static async Task<(long Coins, long Crystals, int Floors)> Holdings(ServerEndpoint endpoint, Bot bot)
    {
        using var again = await Bot.Connect(endpoint);
        await again.LogIn(bot.GuestKey);
        return (again.Player.Has(ECurrency.coin), again.Player.Has(ECurrency.crystal), again.Player.Battle.TowerRecord.LastFloor);
    }
}
