/*
 * Supplies the factory of the battle pass page; each call of the returned function builds a new
 * one.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uBP> battlePass => () => new();
}
