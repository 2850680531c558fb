namespace Tessaroth.Journeys;

/// <summary>A walk by pointer through some of the lobby's screens. Every implementation is found and run in all languages.</summary>
public interface ITour
{
    /// <summary>Starts on the battle tab as a new player, captures each screen, and ends there with all of them closed.</summary>
    void Walk(Player player);
}
