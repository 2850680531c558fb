namespace Tessaroth.Game.Data;

/// <summary>A clan event, as the chat tells of it.</summary>
/// <param name="memberType">The target's role, or the player's own when the event names nobody.</param>
public sealed record ChatInfo(User? targetUser, EClanMemberType memberType, ChatInfo.EChatInfo ci, int cardId)
{
    /// <summary>The numbers are the protocol's event codes.</summary>
    public enum EChatInfo { clanJoin, clanAccept, clanPromote, clanDemote, clanLeave, clanKick, cardGet }
}
