using Tessaroth.Game.App;

namespace Tessaroth.Tools;

/// <summary>An empty home for one run of the game, deleted afterwards.</summary>
sealed class ScratchHome : IDisposable
{
    public LaunchOptions Options { get; } = new() { Home = Directory.CreateTempSubdirectory("tessaroth-").FullName };

    public void Dispose() => Directory.Delete(Options.Home, recursive: true);
}
