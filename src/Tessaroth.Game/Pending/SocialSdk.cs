/*
 * Accepts purchase amounts for social tracking and discards them.
 */
namespace Tessaroth.Game.App.Platform;

public static partial class SocialSdk
{
    public static void LogPurchase(decimal amount, string currency, params (string Name, object Value)[] parameters) { }
}
