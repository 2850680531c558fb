/*
 * Supplies a factory that makes a new hiddenCmd on each call.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<hiddenCmd> hiddenCmd => () => new();
}
