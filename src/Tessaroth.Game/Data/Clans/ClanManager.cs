using QarnProto;

namespace Tessaroth.Game.Data;

/// <summary>The registry of clans, the player's own clan and the limits that clans have.</summary>
public static partial class ClanManager
{
    /// <summary>A clan level: the trophy sum at which it begins and the critical damage that it adds.</summary>
    public sealed record LevelData(int level, int beginTrophy, int critDmg)
    {
        public static IReadOnlyList<LevelData> list =>
            [.. GameContext.Data.ClanLevels.Select(row => new LevelData(row.Level, row.BeginTrophy, row.CritDmg))];
    }

    /// <summary>The clan search filter; a number of 0 admits any clan.</summary>
    public sealed class RecommendSetting
    {
        public int MemberNum { get; set; }
        public int SumTrophies { get; set; }
        public int MinTrophies { get; set; }
        public SystemLanguage Language { get; set; }
        public bool UseLanguage { get; set; }
    }

    public static Action<EClanChange, User?>? onChangeInfo;
    public static delegateV? onChangeNotice;

    public static int MaxMemberNum => Limits.MaxMembers;
    public static int MaxNameLen => Limits.MaxNameLength;
    public static int MaxDescLen => Limits.MaxDescLength;
    public static int MaxNoticeLen => Limits.MaxNoticeLength;
    public static int CreateCoin => Limits.CreateCoin;
    public static int RenameCrystal => Limits.RenameCrystal;
    public static int EmblemCount => Limits.EmblemCount;
    public static int rejoinCooldownHour => Limits.RejoinCooldownHours;

    public static Dictionary<uint, Clan> dicClan { get; } = [];

    /// <summary>Free renames left for the player's clan.</summary>
    public static int renamableCount { get; set; }

    /// <summary>Null until the search screen first opens.</summary>
    public static RecommendSetting? rs { get; set; }

    /// <summary>From when the player may join a clan again.</summary>
    public static uint stRejoinable { get; set; }

    /// <summary>Joining ends the player's own requests and invitations; leaving ends those of the clan.</summary>
    public static Clan? playerClan
    {
        get => PlayerContext.player.clan;
        set
        {
            PlayerContext.player.clan = value;
            if (value is null)
                ClearRequestsOfClan();
            else
                ClearRequestsOfPlayer();
        }
    }

    static ClanSettings Limits => GameContext.Data.Settings.Clan;

    public static Clan? GetClan(uint id) => dicClan.GetValueOrDefault(id);

    public static Clan AddClan(TypesSocial.Types.ClanPublicInfo info)
    {
        if (GetClan(info.ClanIdx) is not { } clan)
            return new Clan(info);

        clan.Update(info);
        return clan;
    }

    /// <summary>A clan that is known already keeps its name.</summary>
    public static Clan AddClan(uint id, string name) => GetClan(id) ?? (dicClan[id] = new Clan { id = id, name = name });

    public static bool CanInvite(long userId) =>
        playerClan is { } clan
        && PlayerContext.player.clanMemberType >= EClanMemberType.staff
        && !clan.HasMember(userId)
        && !reqClan2User.Contains(userId);

    /// <summary>Tells the player how long to wait when they may not join yet.</summary>
    public static bool CheckRejoinable()
    {
        if (QarnDateTime.NowSecTime >= stRejoinable)
            return true;

        GUIManager.ShowOKDialog("clanRejoinAfter".ToLocal(Utils.remainTimeUntil(stRejoinable))).Forget();
        return false;
    }
}
