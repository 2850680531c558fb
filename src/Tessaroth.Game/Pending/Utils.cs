/*
 * Gathers static helpers for locale, pictures, texts, logging and reward popups, most of which
 * return an empty or null result at once.
 */
using QarnProto;

namespace Tessaroth.Game.Ui;

public static partial class Utils
{
    /// <summary>
    /// The default of ELanguage is its first member, english.
    /// </summary>
    public static ELanguage GetLocale() => default;
    public static string remainTimeUntil(uint until) => "";
    public static void ResetNotification() { }
    public static void AF_LogEvent(string message) { }
    public static Sprite? GetAvatarIcon(int id) => null;
    public static Sprite? GetAvatarFrame(int id) => null;
    public static string GetRarityString(ERarity rarity) => "";
    public static string GetAttrString(EAttr attr) => "";
    public static string GetMailText(uint id) => "";
    /// <summary>
    /// The product type is cast by number, so EItemType must keep the same values as the server's
    /// enum.
    /// </summary>
    public static Item DropProductToItem(TypesShop.Types.DropResult.Types.Product product) => new((EItemType)product.ProductType, product.ProductIdx, product.Count);
    /// <summary>
    /// Runs the factory on each call, so a uRef entry yields a new object every time.
    /// </summary>
    public static T Instantiate<T>(Func<T> template) => template();
    public static void LogConversionEvent(string message) { }
    public static void AF_ChampBoxOpen() { }
    public static Task ShowBoxOpen(int boxId, string? title, List<Item> items) => Task.CompletedTask;
    /// <summary>
    /// Completes at once and does not invoke onClose.
    /// </summary>
    public static Task ShowItemBought(string? title, List<Item> items, delegateV? onClose) => Task.CompletedTask;
}
