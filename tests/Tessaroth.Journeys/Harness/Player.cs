namespace Tessaroth.Journeys;

/// <summary>Somebody at a headless game. The game is started, and runs its first frame when the script first waits.</summary>
public sealed partial class Player : Driver
{
    public Player(LaunchOptions options) : base(new HeadlessHost(options.DataPath))
    {
        Notes = new Notes(options.Home);
        GameApp.Start(options);
    }

    public Notes Notes { get; }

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
