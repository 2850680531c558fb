/*
 * Accepts attribution ids and events, and discards them without effect.
 */
namespace Tessaroth.Game.App.Platform;

public static partial class Attribution
{
    public static void SetCustomerUserId(string id) { }
    public static void SendEvent(string name, params (string Name, string Value)[] values) { }
}
