/*
 * Supplies factories for the quest popups; each call makes a new one.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uQuest> quest => () => new();
    public static Func<uNoviceQuest> noviceQuest => () => new();
}
