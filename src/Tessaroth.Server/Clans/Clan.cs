using static QarnProto.TypesSocial.Types;

namespace Tessaroth.Server;

/// <summary>A clan's settings, with its size and trophies as they were when it was read.</summary>
sealed record Clan
{
    public uint Id { get; init; }
    public required string Name { get; init; }
    public ClanJoinType JoinType { get; init; }
    public uint MinTrophies { get; init; }

    /// <summary>A number of the platform's list of system languages.</summary>
    public uint Language { get; init; }

    public uint Emblem { get; init; }
    public string Introduction { get; init; } = "";
    public string Notice { get; init; } = "";
    public int FreeRenames { get; init; }
    public int Size { get; init; }
    public int TrophySum { get; init; }

    public ClanCommonInfo ToCommonInfo() =>
        new() { ClanName = Name, JoinType = JoinType, MinPlayerTrophies = MinTrophies, LanguageCode = Language, EmblemIdx = Emblem };

    public ClanPublicInfo ToPublicInfo() =>
        new() { ClanIdx = Id, CommonInfo = ToCommonInfo(), MemberCount = Size, SumTrophies = TrophySum };
}
