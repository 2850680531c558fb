namespace Tessaroth.Game.Data;

/// <summary>How much of the player's own clan has been fetched since the last login.</summary>
public enum EClanDataFetched
{
    none,
    joinedInfo,
    ChannelEntered,
    MsgHistory,
}
