using QarnProto;

namespace Tessaroth.Game.Data;

/// <summary>A clan that the game has seen. There is one record per id, updated in place.</summary>
public sealed class Clan
{
    /// <summary>An empty record outside the registry.</summary>
    public Clan()
    {
    }

    /// <summary>Registers the record, replacing any other of its id.</summary>
    public Clan(TypesSocial.Types.ClanPublicInfo info)
    {
        id = info.ClanIdx;
        Update(info);
        ClanManager.dicClan[id] = this;
    }

    /// <summary>Concerns the player's own clan.</summary>
    public static EClanDataFetched fetched { get; set; }

    public uint id { get; set; }
    public string name { get; set; } = "";
    public int emblemId { get; set; }
    public int sumTrophies { get; set; }
    public string desc { get; set; } = "";
    public string notice { get; set; } = "";
    public int minTrophy { get; set; }

    /// <summary>Joining needs approval.</summary>
    public bool bPrivate { get; set; }

    public SystemLanguage language { get; set; }

    /// <summary>Stands in for the member list's length until that is loaded.</summary>
    public int memberCount_base { get; set; }

    public List<User>? memberList { get; set; }

    public int memberCount => memberList?.Count ?? memberCount_base;
    public int clanLevel => GameContext.Data.ClanLevelAt(sumTrophies)?.Level ?? 0;
    public int critDmg => GameContext.Data.ClanLevelAt(sumTrophies)?.CritDmg ?? 0;

    public bool HasMember(long id) => memberList?.Exists(member => member.id == id) ?? false;

    public int GetOnlineMemberCount() => memberList?.Count(member => member.lastLogOutST == 0) ?? 0;

    /// <summary>The player has asked to join.</summary>
    public bool IsRequesting() => ClanManager.reqMe2Clan.Contains(id);

    /// <summary>The role is left to the caller.</summary>
    public void AddMember(User member)
    {
        (memberList ??= []).Add(member);
        if (member.isPlayer)
            ClanManager.playerClan = this;
        else
            member.clan = this;
    }

    /// <summary>Keeps the list itself, and sorts it.</summary>
    public void AddMemberList(List<User> list)
    {
        memberList = list;
        SortClanMembers();
    }

    public void RemoveMember(User member)
    {
        memberList?.Remove(member);
        member.clan = null;
        member.clanMemberType = EClanMemberType.none;
        ClanManager.onChangeInfo?.Invoke(EClanChange.RemoveMember, member);
    }

    /// <summary>Highest role first, then the most recently active, with the player ahead of equals.</summary>
    public void SortClanMembers()
    {
        const long RoleWeight = 1_000_000_000;
        var now = QarnDateTime.NowSecTime;
        memberList?.Sort((a, b) => Standing(b).CompareTo(Standing(a)));

        long Standing(User member)
        {
            var lastActive = member.lastLogOutST == 0 ? now : member.lastLogOutST;
            return (int)member.clanMemberType * RoleWeight + lastActive + (member.isPlayer ? 1 : 0);
        }
    }

    internal void Update(TypesSocial.Types.ClanPublicInfo info)
    {
        var common = info.CommonInfo ?? new();
        name = common.ClanName;
        minTrophy = (int)common.MinPlayerTrophies;
        language = (SystemLanguage)common.LanguageCode;
        emblemId = (int)common.EmblemIdx;
        bPrivate = common.JoinType == TypesSocial.Types.ClanJoinType.ManualAccept;
        memberCount_base = info.MemberCount;
        sumTrophies = info.SumTrophies;
    }
}
