namespace Tessaroth.Game.App.Platform;

public partial class IAP
{
    public static IAP instance { get; } = new();
    public string? GetPrice(string sku) => null;
}
