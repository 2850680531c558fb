namespace Tessaroth.Server;

/// <summary>The little of a player that a list of players shows.</summary>
sealed record PlayerSummary(long Id, string Name, int Avatar, int Frame, int Trophies, uint LastSeenAt)
{
    public static PlayerSummary Of(Player player) =>
        new(player.Id, player.Name, player.Wardrobe.Avatar, player.Wardrobe.Frame, player.Trophies, player.LastSeenAt);
}
