using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Tessaroth.Engine;
using Tessaroth.Game.Data;
using Tessaroth.Game.Ui;
using Tessaroth.Net;

namespace Tessaroth.Game.Tests;

/// <summary>A running engine, freshly loaded game data and a player who owns nothing, on a clock that stands still.</summary>
public abstract class ModelTest : IDisposable
{
    protected const long PlayerId = 900;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaroth-model");
    readonly TimeProvider deviceClock = QarnDateTime.DeviceClock;

    protected ModelTest()
    {
        Host = new HeadlessHost(folder.FullName);
        Scene = Scenes.Persistent.Add(new SceneRoot().Backdrop());
        QarnDateTime.DeviceClock = new FakeTimeProvider();
        PlayerContext.logined = false;
        PlayerContext.player = new User(PlayerId, "Me");
        new PatchManager().SkipPatch();
        GameContext.LoadGameData();
        BattlePass.bHavePremium = false;
        Badge.onChange += Badges.Add;
    }

    protected HeadlessHost Host { get; }

    protected SceneRoot Scene { get; }

    /// <summary>The badge changes raised so far.</summary>
    protected List<EBadge> Badges { get; } = [];

    public virtual void Dispose()
    {
        Scene.Destroy();
        Badge.onChange -= Badges.Add;
        PlayerContext.player = User.AddUser(0, "");
        PlayerContext.logined = false;
        PlayerContext.bForceQA = false;
        new PatchManager().SkipPatch();
        GameContext.LoadGameData();
        QarnDateTime.DeviceClock = deviceClock;
        QarnDateTime.SetServerTime(deviceClock.GetUtcNow().ToUnixTimeMilliseconds(), "UTC");
        Host.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Sets the server's clock, which runs nine hours ahead of UTC and decades ahead of the device's.</summary>
    protected static void ServerTimeIs(string wallTime) =>
        QarnDateTime.SetServerTime(
            DateTimeOffset.Parse(wallTime + "+09:00", CultureInfo.InvariantCulture).ToUnixTimeMilliseconds(), "Asia/Seoul");
}
