namespace Tessaroth.Game.Lobby;

/// <summary>The kinds of row in the friend list.</summary>
public enum EFriendItem
{
    Player,

    /// <summary>A friend who is offline.</summary>
    Friend,
    FriendOnline,

    /// <summary>A request that the player has received.</summary>
    HeAsk,

    /// <summary>A request that the player has sent.</summary>
    IAsk,
}
