namespace Tessaroth.Game.Session;

/// <summary>A friend's invitation to a training or co-op battle.</summary>
public sealed class FriendBattle
{
    /// <summary>The inviter, with the deck they will play.</summary>
    public GamePlayer gamePlayer = new();

    public EGame game;
}
