using Microsoft.Extensions.Time.Testing;
using QarnProto.Lobby.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Server.Tests;

/// <summary>Gives each test a server of its own on a hand-stepped clock, and fails the test if that server logs a fault.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    readonly TestHome home = new();
    readonly List<Bot> bots = [];
    ServerHost? host;

    /// <summary>Starts at noon on Wednesday 14 January 2026, two weeks before an arena season ends.</summary>
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 1, 14, 12, 0, 0, TimeSpan.Zero));

    protected static GameData Data => Bot.Data;

    protected ServerHost Host => host ?? throw new InvalidOperationException("The server has not started.");

    protected uint Now => (uint)Time.GetUtcNow().ToUnixTimeSeconds();

    public async Task InitializeAsync() => host = await ServerHost.StartAsync(Configure(new ServerOptions(home.Path) { Time = Time }));

    public async Task DisposeAsync()
    {
        await Host.DisposeAsync();
        bots.ForEach(bot => bot.Dispose());
        var log = await File.ReadAllTextAsync(home.Folder.LogFile);
        if (log.Contains("Fault", StringComparison.Ordinal))
            throw home.Kept(new InvalidDataException(log));
        home.Dispose();
    }

    /// <summary>How this test's server runs, for a test that needs it to run otherwise.</summary>
    private protected virtual ServerOptions Configure(ServerOptions options) => options;

    private protected string ReadLog() => File.ReadAllText(home.Folder.LogFile);

    private protected async Task<Bot> Connect(bool qa = false)
    {
        var bot = await Bot.Connect(Host.Endpoint, qa);
        bots.Add(bot);
        return bot;
    }

    private protected async Task<Bot> NewPlayer(string name = "Robot")
    {
        var bot = await Connect();
        await bot.LogIn(name: name);
        return bot;
    }

    /// <summary>Logs the bot's guest in on a new connection, which takes the place of the old one.</summary>
    private protected async Task<Bot> LogInAgain(Bot bot)
    {
        var again = await Connect();
        await again.LogIn(bot.GuestKey);
        return again;
    }

    protected void Pass(double seconds) => Time.Advance(TimeSpan.FromSeconds(seconds));

    protected void PassDays(int days) => Time.Advance(TimeSpan.FromDays(days));

    private protected async Task<QarnProto.TypesBattle.Types.Room> MatchWithAi(Bot bot, GameMode mode = GameMode.Single)
    {
        Assert.Equal(Total.OK, await bot.AskForMatch(mode));
        Pass(5);
        return (await bot.Next<BattleMatchedNfy>()).AiMatchedRoom;
    }

    private protected async Task<QarnProto.TypesBattle.Types.Reward> PlayAi(Bot bot, WinCode winCode)
    {
        await MatchWithAi(bot);
        return (await bot.Call<AIBattleEndRes>(new AIBattleEndReq { WinCode = winCode })).SuccessUnit.Reward;
    }
}
