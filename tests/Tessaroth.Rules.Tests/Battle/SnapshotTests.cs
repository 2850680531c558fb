/*
 * Checks that a battle saved to bytes comes back as the same battle, and that bytes which cannot
 * be trusted are refused with InvalidDataException. Most tests go through Continue, which loads a
 * snapshot and readies the core for play, and compare StateHash with a core that was never saved.
 * The damage tests start from BusySnapshot and use Inflate and Deflate to alter the content
 * beneath the compression as well as the packed bytes. One test works on the static current core
 * and its files.
 */
using System.IO.Compression;
using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Tests.Battle;

public class SnapshotTests
{
    /// <summary>
    /// Shared by the tests that load through Continue. Its tables must be those of Campaign,
    /// because a snapshot made with other tables is refused.
    /// </summary>
    static readonly UnattendedHost Host = new(Campaign.Tables, LocalPlayerId: 1);

    [Theory]
    [MemberData(nameof(Campaign.Battles), MemberType = typeof(Campaign))]
    public void A_core_that_is_reloaded_at_every_step_plays_as_one_that_never_is(EGame mode, int pair)
    {
        var (steady, reloaded) = (Campaign.Start(mode, pair), Campaign.Start(mode, pair));
        while (!steady.gameEnd)
        {
            Campaign.Drag(steady, reloaded);
            // Saved after the drag and before the step, so a drag that is still waiting has to
            // survive in the snapshot.
            reloaded = Continue(reloaded.SaveToData());
            steady.UpdateTick(GameCore.updateIntervalTick);
            reloaded.UpdateTick(GameCore.updateIntervalTick);
            Assert.Equal(steady.StateHash(), reloaded.StateHash());
        }

        Assert.Equal(steady.StateHash(), Continue(reloaded.SaveToData()).StateHash());
    }

    [Fact]
    public void A_boss_piece_on_the_shared_path_stays_one_monster_of_its_own_kind()
    {
        var stage = new Stage(mode: EGame.Coop);
        stage.Place(6_000_000, EMonster.boss5Sub1);

        var loaded = GameCore.LoadFromData(stage.Core.SaveToData(), stage.Host);
        loaded.ReadyGame(continuing: true);

        var piece = Assert.Single(loaded.bd[0].monsters);
        // Both boards list the monsters of the shared path. After a load they must hold the same
        // object, or damage dealt through one board would be missing on the other.
        Assert.All(loaded.bd, board => Assert.Same(piece, Assert.Single(board.coopMonsters)));
        Assert.Same(Fixtures.Tables.Stuffs[EMonster.boss5Sub1], piece.ms);
    }

    [Fact]
    public void The_players_and_the_floor_come_back_and_trailing_bytes_are_ignored()
    {
        // The name mixes characters of three and four bytes in UTF-8, so a length counted in
        // characters would not fit.
        var profile = new PlayerProfile(2, "勇者 🐉") { clanId = 9, clanName = "Ash", avatarId = 3, playerTag = "#A1", defeats = 7 };
        var stage = new Stage(mode: EGame.Tower, arrange: info =>
            (info.player2.profile, info.floor) = (profile, FloorRules.Normal(EAttr.wind)));
        // The highest value shows that the full unsigned range is kept.
        stage.Core.stGameStart = uint.MaxValue;

        var loaded = GameCore.LoadFromData([.. stage.Core.SaveToData(), 1, 2, 3], stage.Host);

        Assert.Equal(profile, loaded.gameInfo?.player2.profile);
        Assert.Equal((EAttr.wind, uint.MaxValue), (loaded.gameInfo?.ForbiddenTile, loaded.stGameStart));
    }

    [Fact]
    public void A_cut_oversized_or_foreign_snapshot_is_refused()
    {
        // Cuts are made in the inflated bytes and packed again. The compression is then intact,
        // and the reader itself has to notice each missing end.
        var whole = Inflate(BusySnapshot(EGame.Coop));
        for (var length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => Continue(Deflate(whole[..length])));

        // Eight megabytes of zeros pack into very little, so the limit has to apply to the
        // inflated size.
        Assert.Contains("too large", Assert.Throws<InvalidDataException>(() => Continue(Deflate(new byte[8 << 20]))).Message);
        // The first inflated byte is the version.
        Assert.Contains("version", Assert.Throws<InvalidDataException>(() => Continue(Deflate([4, .. whole[1..]]))).Message);
        // The snapshot is whole here, but the host has other tables.
        Assert.Throws<InvalidDataException>(() => GameCore.LoadFromData(Deflate(whole), new UnattendedHost(Fixtures.Tables)));
    }

    /// <summary>The frame after a load runs a step for every tenth of a second that real time is ahead of the clock.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4.9f, true)]
    [InlineData(5.5f, false)]
    [InlineData(3600, false)]
    public void Real_time_ahead_of_the_clock_by_more_than_a_few_seconds_is_refused(float ahead, bool isTaken)
    {
        var core = Campaign.Start(EGame.PVP, pair: 1).PlayUntil(core => core.gameTick >= 9000);
        // Moves real time alone; the tick stays where it was, so the difference is exactly what
        // the load has to judge.
        core.curTime = core.gameTick.ToSec() + ahead;
        var snapshot = core.SaveToData();

        if (isTaken)
            Assert.Equal(core.curTime, Continue(snapshot).curTime);
        else
            Assert.Contains("real time", Assert.Throws<InvalidDataException>(() => Continue(snapshot)).Message);
    }

    [Theory]
    [InlineData(EGame.PVP)]
    [InlineData(EGame.Coop)]
    public void Altered_bytes_are_refused_or_give_a_battle_that_still_runs(EGame mode)
    {
        var packed = BusySnapshot(mode);
        // Altered packed bytes mostly test the decompression. Altered content that is packed again
        // gets past it to the checks of single values.
        var damaged = Alterations(packed).Concat(Alterations(Inflate(packed)).Select(Deflate));

        // Only the load may throw. RunOn stands outside Record.Exception, so an accepted snapshot
        // that breaks while playing fails the test. It gets a freshly loaded core.
        var outcomes = damaged.Select(data => Record.Exception(() => Continue(data)) ?? RunOn(Continue(data))).ToList();

        Assert.All(outcomes.OfType<Exception>(), error => Assert.IsType<InvalidDataException>(error));
        // Null stands for a battle that ran on. Without one, a loader that refuses everything
        // would pass.
        Assert.Contains(null, outcomes);
    }

    // The only test that touches the game's current core.
    [Fact]
    public void The_current_core_resumes_from_a_file_or_from_the_other_phone()
    {
        var host = new RecordingHost(Campaign.Tables);
        var sender = Campaign.Start(EGame.Coop, pair: 1, localPlayer: 2).PlayUntil(core => core.gameTick >= 9000);
        GameCore.AppHost = host;
        // A room that knows its players but has no battle yet, as seen by player 1. The snapshot
        // comes from player 2's side.
        GameCore.coreToLoad = new GameCore { gameInfo = Campaign.Start(EGame.Coop, pair: 1).gameInfo };
        GameCore.bContinue = true;
        GameCore.Reset();
        var emptyRoom = GameCore.instance;
        emptyRoom.myBd.OnBoardChange();

        Assert.Throws<InvalidDataException>(() => GameCore.LoadSnapshot([1, 2, 3]));
        // A failed load must leave the current core in place.
        Assert.Same(emptyRoom, GameCore.instance);

        GameCore.LoadSnapshot(sender.SaveToData());
        Assert.Equal(sender.StateHash(), GameCore.instance.StateHash());
        Assert.Equal(1, GameCore.instance.gameInfo?.player1.profile.id);
        // The host is told once, for the load that succeeded, and the core stays frozen.
        Assert.Equal((true, 1), (GameCore.instance.freezeCore, host.SnapshotsInstalled));

        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "aipvp.dat");
        Assert.Null(GameCore.LoadFromFile(path));
        GameCore.SaveToFile(path);
        Assert.Equal(sender.StateHash(), GameCore.LoadFromFile(path)?.StateHash());
        // For files, a missing or cut one gives null, whereas LoadSnapshot throws.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..100]);
        Assert.Null(GameCore.LoadFromFile(path));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Waits for a moment when one board has an object on it, a reserved level-up not yet used and
    /// damage in flight, so that these parts of the snapshot are not empty.
    /// </summary>
    static byte[] BusySnapshot(EGame mode) => Campaign.Start(mode, pair: 3)
        .PlayUntil(core => core.bd.Any(board =>
            board is { boList.Count: > 0, reservedLevelup.boardUsed: false }
            && board.monsters.Exists(monster => monster.damageList.Count > 0)))
        .SaveToData();

    static Exception? RunOn(GameCore core)
    {
        core.Update(3);
        return null;
    }

    /// <summary>
    /// Gives four copies for each byte, with only that byte changed. No mask is zero, so every copy
    /// differs from the source.
    /// </summary>
    static IEnumerable<byte[]> Alterations(byte[] bytes) =>
        from at in Enumerable.Range(0, bytes.Length)
        from flipped in new[] { 0x01, 0x02, 0x7C, 0x80 }
        select (byte[])[.. bytes[..at], (byte)(bytes[at] ^ flipped), .. bytes[(at + 1)..]];

    static GameCore Continue(byte[] snapshot)
    {
        var core = GameCore.LoadFromData(snapshot, Host);
        // A loaded core has to be readied before it is played, and a refusal may come from either
        // call.
        core.ReadyGame(continuing: true);
        return core;
    }

    static byte[] Inflate(byte[] packed)
    {
        var inflated = new MemoryStream();
        using var stream = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        stream.CopyTo(inflated);
        return inflated.ToArray();
    }

    static byte[] Deflate(byte[] bytes)
    {
        var packed = new MemoryStream();
        // The stream must be closed before the bytes are taken, since closing writes the last
        // block. ToArray still works on the closed MemoryStream.
        using (var stream = new DeflateStream(packed, CompressionLevel.Fastest))
            stream.Write(bytes);
        return packed.ToArray();
    }
}
