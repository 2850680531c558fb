using Tessaroth.Desktop;
using Tessaroth.Game.App;

namespace Tessaroth.Tools;

/// <summary>An empty home for one run of the game, deleted afterwards.</summary>
sealed class ScratchHome : IDisposable
{
    public LaunchOptions Options { get; } = new() { Home = Directory.CreateTempSubdirectory("tessaroth-").FullName };

    /// <summary>The game's window at a phone's size, keeping its data here.</summary>
    public WindowHost OpenWindow() => new(GameApp.Title, (540, 960), Options.DataPath);

    public void Dispose() => Directory.Delete(Options.Home, recursive: true);
}
