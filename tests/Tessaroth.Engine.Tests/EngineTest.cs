global using System.Numerics;
using SkiaSharp;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tessaroth.Engine.Tests;

/// <summary>Gives each test a stage of its own. A process has one stage at a time, so the tests take turns.</summary>
public abstract class EngineTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaroth-");
    Driver? driver;

    // Made on first use, because the host takes over the synchronisation context of the thread that runs the test.
    protected Driver Driver => driver ??= new Driver(new HeadlessHost(DataPath));

    protected HeadlessHost Host => Driver.Host;

    protected string DataPath => folder.FullName;

    public void Dispose()
    {
        driver?.Host.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T node) where T : Node => Host.Stage.Root.Add(node);

    /// <summary>Shows a flat box of one colour, the plainest thing that a test can move, hide or change.</summary>
    protected Panel ShowBox(uint colour, float width, float height, float x = 0, float y = 0) =>
        Show(new Panel(new Box(Color.FromHex(colour))).Sized(width, height).At(x, y));

    /// <summary>Shows a red box left of the middle and a score below it: a picture to move and a text to change.</summary>
    protected (Panel Box, Label Score) ShowBoxAndScore() => (ShowBox(0xd04040, 200, 200, -300, 0), Show(new Label("Score 0", 60).At(0, 600)));

    /// <summary>Steps the stage and draws it.</summary>
    protected SKBitmap Frame()
    {
        Host.Step();
        return Host.Render();
    }

    /// <summary>Draws three frames: pictures go onto shared pages in their second, and text and layout settle too.</summary>
    protected void Settle()
    {
        for (var frame = 0; frame < 3; frame++)
            Frame().Dispose();
    }

    protected void Restart()
    {
        driver?.Host.Dispose();
        driver = new Driver(new HeadlessHost(DataPath));
    }
}
