namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uArena> arena => () => new();
    public static Func<uArenaUp> ArenaUp => () => new();
    public static Func<uArenaDown> ArenaDown => () => new();
    public static Func<uArenaNewSeason> ArenaNewSeason => () => new();
}
