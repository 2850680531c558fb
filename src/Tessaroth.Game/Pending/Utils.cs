using QarnProto;

namespace Tessaroth.Game.Ui;

public static partial class Utils
{
    public static ELanguage GetLocale() => default;
    public static string remainTimeUntil(uint until) => "";
    public static void ResetNotification() { }
    public static void AF_LogEvent(string message) { }
    public static Sprite? GetAvatarIcon(int id) => null;
    public static Sprite? GetAvatarFrame(int id) => null;
    public static string GetRarityString(ERarity rarity) => "";
    public static string GetAttrString(EAttr attr) => "";
    public static string GetMailText(uint id) => "";
    public static Item DropProductToItem(TypesShop.Types.DropResult.Types.Product product) => new();
}
