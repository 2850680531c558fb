using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Battle;

// The one battle that the game shows. The simulation itself never reads anything in this file.
public sealed partial class GameCore
{
    /// <summary>The core prepared for the next battle.</summary>
    public static GameCore? coreToLoad;

    /// <summary>The next <see cref="Reset"/> continues a saved battle.</summary>
    public static bool bContinue;

    static GameCore? instance_;

    /// <summary>A core has been installed.</summary>
    public static event Action? OnReset;

    /// <summary>The host of the cores that are not given one. The game sets it once, at start-up.</summary>
    public static IBattleHost AppHost { get; set; } = new UnattendedHost(BattleTables.Empty);

    public static GameCore instance => instance_ ??= new GameCore();

    public static int durBattleWaveTick => AppHost.Tables.durBattleWaveTick;

    /// <summary>Makes <see cref="coreToLoad"/> the current core, set up and frozen.</summary>
    public static void Reset()
    {
        var next = coreToLoad ?? throw new InvalidOperationException("No core has been prepared for the next battle.");
        (instance.OnStateChange, instance.OnGameEndReady) = (null, null);
        (instance_, coreToLoad) = (next, null);
        next.ReadyGame(bContinue);
        OnReset?.Invoke();
    }

    /// <summary>Replaces the file with a snapshot of the current core.</summary>
    public static void SaveToFile(string path) => AtomicFile.WriteAllBytes(path, instance.SaveToData());

    /// <returns>The saved core, not installed; null when the file is missing or unreadable.</returns>
    public static GameCore? LoadFromFile(string path)
    {
        try
        {
            return File.Exists(path) ? LoadFromData(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            AppHost.Log?.Error("The saved battle cannot be read. ({0})", error.Message);
            return null;
        }
    }

    /// <summary>Continues the battle from the other phone's snapshot.</summary>
    /// <param name="room">The set-up that the snapshot must have been taken from, as this phone knows it.</param>
    /// <exception cref="InvalidDataException">The snapshot is bad; nothing has been installed.</exception>
    public static void LoadSnapshot(byte[] data, GameInfo? room = null)
    {
        var core = LoadFromData(data);

        // Every phone lists its own player first.
        if (core.Info.player1.profile.id != core.Host.LocalPlayerId)
            (core.Info.player1, core.Info.player2) = (core.Info.player2, core.Info.player1);

        if (room is not null && !core.Info.IsSameBattle(room))
            throw new InvalidDataException("The battle snapshot is not of this room.");
        (coreToLoad, bContinue) = (core, true);
        Reset();
        core.Host.OnSnapshotInstalled();
    }
}
