/*
 * Each property returns a factory, and every call of that factory builds a new view.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uGameEnd> GameEnd => () => new();
    public static Func<uGameEndTower> GameEndTower => () => new();
    public static Func<uGameStats> gameStats => () => new();
    public static Func<uSupportChest> supportChest => () => new();
}
