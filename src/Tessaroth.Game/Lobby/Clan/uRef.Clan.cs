/*
 * Gives a factory for each clan screen. Reading a property creates nothing; only calling the
 * returned function does, and each call makes a new screen, so no state carries over between
 * openings.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uClanInfo> ClanInfo => () => new();
    public static Func<uClanJoin> ClanJoin => () => new();
    public static Func<uClanMenu> ClanMenu => () => new();
    public static Func<uClanNotice> ClanNotice => () => new();
    public static Func<uClanRequest> ClanRequest => () => new();
    public static Func<uClanSetting> ClanSetting => () => new();
    public static Func<uClanEmblem> ClanEmblem => () => new();
    public static Func<uClanLanguage> ClanLanguage => () => new();
    public static Func<uClanRecommendSetting> ClanRecommendSetting => () => new();
}
