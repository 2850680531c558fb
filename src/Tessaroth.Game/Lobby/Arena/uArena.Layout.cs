/*
 * Builds the page from an empty scroll list, which OnStarted fills with rows, and a season
 * countdown strip.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uArena
{
    readonly ScrollList sr = Kit.Scroll(new Column());
    readonly LocalLabel lRemain;

    public uArena()
    {
        var season = new Panel(Theme.Strip, Kit.Countdown(out lRemain)).Padded(Theme.ScreenEdge, 24).Margins(-10, 0, -10, -10);
        AsPage(Kit.Page("arena.road", sr, season)).Main.Padded(0).Spaced(0);
    }
}
