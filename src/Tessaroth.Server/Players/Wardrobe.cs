namespace Tessaroth.Server;

/// <summary>A player's cosmetics. The avatars are not listed: each owned card is one.</summary>
sealed class Wardrobe
{
    public int Avatar { get; set; }
    public int Frame { get; set; }
    public SortedSet<int> Frames { get; set; } = [];
    public SortedSet<int> Emojis { get; set; } = [];
}
