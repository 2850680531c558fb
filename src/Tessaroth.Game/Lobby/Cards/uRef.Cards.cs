/*
 * Supplies factories for the card views; each call of a returned delegate builds a new view.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uCardInfo> cardInfo => () => new();
    public static Func<uRankUp> rankUp => () => new();
    public static Func<uWildCardIcon> wildcardIcon => () => new();
    public static Func<uBlessingDlg> blessingDlg => () => new();
}
