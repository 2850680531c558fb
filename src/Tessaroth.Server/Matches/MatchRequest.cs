namespace Tessaroth.Server;

/// <summary>A player's wish for a battle, with a deck that has been checked to be theirs.</summary>
sealed record MatchRequest(long PlayerId, MatchKind Kind, GameMode Mode, int[] Deck)
{
    /// <summary>The invited friend.</summary>
    public long FriendId { get; init; }

    /// <summary>The clan in whose chat the request stands.</summary>
    public uint ClanId { get; init; }

    /// <summary>The request as the clan's chat shows it.</summary>
    public ChatMessage? Posting { get; init; }

    public EDeckIdPos DeckRow => (Kind, Mode == GameMode.Coop) switch
    {
        (MatchKind.Friend, true) => EDeckIdPos.FriendCoop,
        (MatchKind.Friend, false) => EDeckIdPos.FriendTraining,
        (MatchKind.Clan, true) => EDeckIdPos.ClanCoop,
        (MatchKind.Clan, false) => EDeckIdPos.ClanTraining,
        (_, true) => EDeckIdPos.Coop,
        (_, false) => EDeckIdPos.PvP,
    };
}
