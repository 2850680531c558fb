/*
 * Takes requests to show or hide the loading indicator, without effect.
 */
namespace Tessaroth.Game.Ui;

public partial class uLoading
{
    public static void Show() { }
    public static void Hide() { }
}
