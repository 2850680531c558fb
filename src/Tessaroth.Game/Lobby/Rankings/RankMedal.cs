namespace Tessaroth.Game.Lobby;

/// <summary>The medals of the first three places.</summary>
static class RankMedal
{
    const int Places = 3;

    /// <returns>Null for a rank that has no medal.</returns>
    public static Sprite? For(int rank) => rank is >= 1 and <= Places ? Resources.Sprite($"UI/Icon/medal{rank}") : null;
}
