/*
 * Each property returns a factory that builds a new dialog per call.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uBattleDlg> battleDlg => () => new();
    public static Func<uAddTicket> AddTicket => () => new();
}
