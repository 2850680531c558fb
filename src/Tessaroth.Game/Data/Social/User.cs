using System.Globalization;
using QarnProto;

namespace Tessaroth.Game.Data;

/// <summary>A player, local or not. There is one record per id, updated in place, so every list sees the same one.</summary>
public sealed class User
{
    static readonly Dictionary<long, User> userDic = [];

    string m_clanName = "";
    int m_avatarId;
    int m_frameId;
    int m_trophies;
    int m_criticalDamage;

    /// <summary>An empty record outside the registry.</summary>
    public User()
    {
    }

    /// <summary>Registers the record, replacing any other of its id.</summary>
    public User(long id_, string name_)
    {
        id = id_;
        name = name_;
        userDic[id] = this;
    }

    /// <inheritdoc cref="User(long, string)"/>
    public User(TypesPlayerProfile.Types.Info info) : this(IdOf(info), info.Name)
    {
        ApplyIcon(info);
        trophies = info.Score?.Trophies ?? 0;
        lastLogOutST = info.LastLogoutSecTime;
        m_clanName = info.ClanName;
    }

    public long id { get; }
    public string name { get; set; } = "";
    public string playerTag { get; set; } = "";

    /// <summary>The highest arena tier reached.</summary>
    public int maxArenaId { get; set; }

    /// <summary>0 while the player is online.</summary>
    public uint lastLogOutST { get; set; }

    public Clan? clan { get; set; }
    public EClanMemberType clanMemberType { get; set; }
    public string clanName => clan?.name ?? m_clanName;

    public bool isStatsLoaded { get; set; }
    public int victories { get; set; }
    public int defeats { get; set; }
    public int bestWave { get; set; }
    public int bestTrophies { get; set; }
    public int bestCombo { get; set; }

    public bool isPlayer => PlayerContext.player.id == id;
    public int arenaRank => Arena.GetRank(trophies);
    public string winRateStr => (winRate() * 100).ToString("0.#", CultureInfo.InvariantCulture) + "%";

    public int avatarId
    {
        get => m_avatarId;
        set
        {
            m_avatarId = value;
            if (isPlayer)
                PlayerContext.onChangeAvatar?.Invoke();
        }
    }

    public int frameId
    {
        get => m_frameId;
        set
        {
            m_frameId = value;
            if (isPlayer)
                PlayerContext.onChangeAvatarFrame?.Invoke();
        }
    }

    public int trophies
    {
        get => m_trophies;
        set
        {
            if (m_trophies == value)
                return;

            m_trophies = value;
            if (isPlayer)
                PlayerContext.onChangeNum?.Invoke(ECurrency.trophy, value);
        }
    }

    /// <summary>In per cent. The local player's always follows from their cards, whatever was stored.</summary>
    public int criticalDamage
    {
        get => isPlayer ? CardManager.GetCriticalDmg() : m_criticalDamage;
        set => m_criticalDamage = value;
    }

    public static User? GetUser(long id) => userDic.GetValueOrDefault(id);

    public static User AddUser(long id, string name)
    {
        var user = GetUser(id) ?? new User(id, name);
        user.name = name;
        return user;
    }

    public static User AddUser(TypesPlayerProfile.Types.Info info)
    {
        if (GetUser(IdOf(info)) is not { } user)
            return new User(info);

        user.name = info.Name;
        user.lastLogOutST = info.LastLogoutSecTime;

        // A profile may lag behind the battle results that keep the local player's trophies.
        if (!user.isPlayer)
            user.trophies = info.Score?.Trophies ?? 0;
        user.ApplyIcon(info);
        return user;
    }

    public void SetStats(TypesPlayer.Types.Battle.Types.Record record)
    {
        victories = record.Victories;
        defeats = record.Defeats;
        bestTrophies = record.BestTrophies;
        bestWave = record.BestWave;
        bestCombo = record.BestCombo;
        isStatsLoaded = true;
    }

    public float winRate() => victories + defeats > 0 ? (float)victories / (victories + defeats) : 0;

    /// <summary>The record of a player in a battle. One known only from a snapshot is registered as the snapshot has it.</summary>
    public static User FromProfile(PlayerProfile profile) => GetUser(profile.id) ?? new User(profile.id, profile.name)
    {
        m_clanName = profile.clanName,
        m_avatarId = profile.avatarId,
        m_frameId = profile.frameId,
        m_trophies = profile.trophies,
        m_criticalDamage = profile.criticalDamage,
        maxArenaId = profile.maxArenaId,
        playerTag = profile.playerTag,
        clan = profile.clanId == 0 ? null : ClanManager.AddClan((uint)profile.clanId, profile.clanName),
        isStatsLoaded = profile.isStatsLoaded,
        victories = profile.victories,
        defeats = profile.defeats,
    };

    /// <summary>What a battle, and so its snapshots, keeps of this player.</summary>
    public PlayerProfile ToProfile() => new(id, name)
    {
        clanId = clan?.id ?? 0,
        clanName = clanName,
        avatarId = avatarId,
        frameId = frameId,
        maxArenaId = maxArenaId,
        trophies = trophies,
        playerTag = playerTag,
        criticalDamage = m_criticalDamage,
        isStatsLoaded = isStatsLoaded,
        victories = victories,
        defeats = defeats,
    };

    static long IdOf(TypesPlayerProfile.Types.Info info) => info.Id?.PlayerIdx ?? 0;

    void ApplyIcon(TypesPlayerProfile.Types.Info info)
    {
        avatarId = (int)(info.Icon?.AvatarIdx ?? 0);
        frameId = (int)(info.Icon?.FrameIdx ?? 0);
    }
}
