/*
 * Tracks pending requests and invitations between the player and clans, and decides whether the
 * clan badge shows. Two flags carry what the server reports ahead of the lists, and GetBadge
 * combines them with the incoming lists. Changes reach listeners through RaiseBadge, either
 * directly or by way of SetFlag. The playerClan setter runs ClearRequestsOfPlayer on joining and
 * ClearRequestsOfClan on leaving.
 */
using QarnProto;

namespace Tessaroth.Game.Data;

public static partial class ClanManager
{
    static bool m_bHasReqUser2Clan;
    static bool m_bHasReqClan2Me;

    /// <summary>Clans that the player asked to join.</summary>
    public static List<uint> reqMe2Clan { get; } = [];

    /// <summary>Clans that invited the player.</summary>
    public static List<uint> reqClan2Me { get; } = [];

    /// <summary>Players whom the player's clan invited.</summary>
    public static List<long> reqClan2User { get; } = [];

    /// <summary>Players who asked to join the player's clan.</summary>
    public static List<long> reqUser2Clan { get; } = [];

    /// <summary>The server reports join requests, whose list may not have been fetched yet.</summary>
    public static bool bHasReqUser2Clan { get => m_bHasReqUser2Clan; set => SetFlag(ref m_bHasReqUser2Clan, value); }

    /// <summary>The server reports invitations, whose list may not have been fetched yet.</summary>
    public static bool bHasReqClan2Me { get => m_bHasReqClan2Me; set => SetFlag(ref m_bHasReqClan2Me, value); }

    /// <summary>
    /// Only incoming entries count: the player's own requests and the clan's outgoing invitations
    /// do not light the badge. With both flags false and one invitation listed, 0 + 1 &gt; 0 gives
    /// true.
    /// </summary>
    public static bool GetBadge() => bHasReqUser2Clan || bHasReqClan2Me || reqUser2Clan.Count + reqClan2Me.Count > 0;

    public static void SetReqUser2Clan(IEnumerable<User>? users)
    {
        reqUser2Clan.Clear();
        if (users is null)
            return;

        reqUser2Clan.AddRange(users.Select(user => user.id));
        RaiseBadge();
    }

    public static void AddReqUser2Clan(User user)
    {
        reqUser2Clan.Add(user.id);
        RaiseBadge();
    }

    public static void RemoveReqUser2Clan(User user)
    {
        reqUser2Clan.Remove(user.id);
        // The flag alone would keep GetBadge true, so it has to fall with the last request.
        if (reqUser2Clan.Count == 0)
            bHasReqUser2Clan = false;
        RaiseBadge();
    }

    public static void SetReqClan2Me(IEnumerable<TypesSocial.Types.ClanPublicInfo> infos)
    {
        reqClan2Me.Clear();
        // AddClan registers or updates each clan on the way, so GetClan can resolve the stored
        // ids.
        reqClan2Me.AddRange(infos.Select(info => AddClan(info).id));
    }

    public static void AddReqClan2Me(uint clanId)
    {
        reqClan2Me.Add(clanId);
        RaiseBadge();
    }

    public static void RemoveReqClan2Me(uint clanId)
    {
        reqClan2Me.Remove(clanId);
        if (reqClan2Me.Count == 0)
            bHasReqClan2Me = false;
        RaiseBadge();
    }

    internal static void ClearRequestsOfPlayer()
    {
        reqMe2Clan.Clear();
        reqClan2Me.Clear();
        bHasReqClan2Me = false;
        // SetFlag stays silent when the flag was already false, so the emptied lists need their
        // own signal.
        RaiseBadge();
    }

    internal static void ClearRequestsOfClan()
    {
        reqClan2User.Clear();
        reqUser2Clan.Clear();
        bHasReqUser2Clan = false;
        RaiseBadge();
    }

    static void SetFlag(ref bool flag, bool value)
    {
        if (flag == value)
            return;

        flag = value;
        RaiseBadge();
    }

    static void RaiseBadge() => Badge.onChange?.Invoke(EBadge.Clan);
}
