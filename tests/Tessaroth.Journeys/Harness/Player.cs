namespace Tessaroth.Journeys;

/// <summary>Somebody at a headless game. The game is started, and runs its first frame when the script first waits.</summary>
public sealed partial class Player : Driver
{
    public Player(LaunchOptions options) : base(new HeadlessHost(options.DataPath))
    {
        (Home, Profile, Notes) = (options.Home, options.Profile, new Notes(options.Home));
        Trace = new BattleTrace(Path.Combine(BattleTrace.FolderIn(Home), $"{Profile}-battle.log"));

        // Fails a step whose picture changed in a frame that the stage did not call due, as the window would not show it.
        // CHECK_FRAMES_DUE=0 leaves the check out, to time the journeys without it.
        Host.ChecksFrameDue = Environment.GetEnvironmentVariable("CHECK_FRAMES_DUE") != "0";
        GameApp.Start(options);
    }

    public string Home { get; }

    public string Profile { get; }

    public Notes Notes { get; }

    internal BattleTrace Trace { get; }

    /// <summary>Plays on until another player, or the test, has left a note.</summary>
    public string WaitForNote(string name)
    {
        while (true)
        {
            if (Notes.Read(name) is { } text)
                return text;
            if (Notes.Read(Notes.Failure) is { } failure)
                throw new DriverException($"The other game failed before \"{name}\":\n{failure}");
            Host.Step();
            Thread.Sleep(15);
        }
    }
}
