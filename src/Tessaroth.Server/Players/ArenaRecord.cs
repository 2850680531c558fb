namespace Tessaroth.Server;

/// <summary>A player's battle statistics and place on the trophy road.</summary>
sealed class ArenaRecord
{
    public const int NoTrophyReward = -1;

    public int Victories { get; set; }
    public int Defeats { get; set; }
    public int Streak { get; set; }
    public int BestTrophies { get; set; }
    public int BestWave { get; set; }
    public int BestCombo { get; set; }
    public int LastTrophyReward { get; set; } = NoTrophyReward;

    /// <summary>The trophies before a season's cut, until the player has been shown them.</summary>
    public int TrophiesBeforeCut { get; set; }
}
