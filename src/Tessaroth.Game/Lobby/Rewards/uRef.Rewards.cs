/*
 * Gives factories for the reward popups, each call making a new one; the legendary box is the
 * ordinary one with a longer or shorter delay set.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uGetItem> GetItem => () => new();
    public static Func<uGetItemCurrency> GetItemCurrency => () => new();
    public static Func<uBoxOpen> BoxOpen => () => new();
    public static Func<uBoxOpen> BoxOpenLegendary => () => new() { delay = uBoxOpen.LegendaryDelay };
    public static Func<uOpenRubyBox> openRubyBox => () => new();
}
