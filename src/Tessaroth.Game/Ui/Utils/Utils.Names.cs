/*
 * Turns ids and enum values into localised text, through keys built from the value, or into a
 * colour. A rarity or attribute outside the listed ones gives an empty string, or white for a
 * colour.
 */
namespace Tessaroth.Game.Ui;

public static partial class Utils
{
    const int LastArena = 13;

    public static string GetRarityString(ERarity rarity) => rarity switch
    {
        ERarity.normal => "cardNormal".ToLocal(),
        ERarity.rare => "cardRare".ToLocal(),
        ERarity.epic => "cardEpic".ToLocal(),
        ERarity.legendary => "cardLegendary".ToLocal(),
        _ => "",
    };

    public static Color GetRarityColor(ERarity rarity) => rarity switch
    {
        ERarity.normal => ColorSet.normal,
        ERarity.rare => ColorSet.rare,
        ERarity.epic => ColorSet.epic,
        ERarity.legendary => ColorSet.legendary,
        _ => Color.White,
    };

    public static string GetAttrString(EAttr attr) => attr is >= EAttr.fire and <= EAttr.dark ? $"attr{(int)attr}".ToLocal() : "";

    /// <summary>
    /// Ranks above 13 start again from 1 as champion ranks: 13 is still an arena, 14 is champion 1.
    /// </summary>
    public static string GetArenaTitle(int arenaRank) =>
        arenaRank <= LastArena ? $"{"arena".ToLocal()} {arenaRank}" : $"{"champion".ToLocal()} {arenaRank - LastArena}";

    public static string GetMailText(uint id) => $"mailText{id}".ToLocal();
}
