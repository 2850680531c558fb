namespace Tessaroth.Game.App.Platform;

public static partial class Attribution
{
    public static void SetCustomerUserId(string id) { }
}
