/*
 * Writes the filter of recommended clans to Prefs as five integers and reads it back, so Load and
 * Save must agree on keys and encoding.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Keeps the filter of recommended clans in the stored settings.</summary>
static class StoredClanFilter
{
    const string MemberNum = "RSMemberNum", SumTrophies = "RSSumTrophies", MinTrophies = "RSMinTrophy";
    const string Language = "RSLanguage", UseLanguage = "RSUseLanguage";

    /// <summary>
    /// The member count's key stands for the whole filter: Save writes all five, so if this one is
    /// absent, nothing was saved and the defaults apply.
    /// </summary>
    public static ClanManager.RecommendSetting Load() => !Prefs.Has(MemberNum)
        ? new() { Language = SystemLanguage.English, UseLanguage = true }
        : new()
        {
            MemberNum = Prefs.GetInt(MemberNum),
            SumTrophies = Prefs.GetInt(SumTrophies),
            MinTrophies = Prefs.GetInt(MinTrophies),
            Language = (SystemLanguage)Prefs.GetInt(Language),
            UseLanguage = Prefs.GetInt(UseLanguage) == 1,
        };

    public static void Save(ClanManager.RecommendSetting filter)
    {
        Prefs.SetInt(MemberNum, filter.MemberNum);
        Prefs.SetInt(SumTrophies, filter.SumTrophies);
        Prefs.SetInt(MinTrophies, filter.MinTrophies);
        Prefs.SetInt(Language, (int)filter.Language);
        // Load takes only 1 as true.
        Prefs.SetInt(UseLanguage, filter.UseLanguage ? 1 : 0);
        Prefs.Save();
    }
}
