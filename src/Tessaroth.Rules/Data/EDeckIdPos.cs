namespace Tessaroth.Rules.Data;

/// <summary>The rows of the player's deck table. The tower deck never leaves the device.</summary>
public enum EDeckIdPos
{
    PvP,
    Coop,
    ClanTraining,
    ClanCoop,
    FriendTraining,
    FriendCoop,
    tower,
}
