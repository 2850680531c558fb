namespace Tessaroth.Server;

/// <summary>What the shop remembers of a player.</summary>
sealed class ShopState
{
    public bool HasBoughtCrystals { get; set; }

    /// <summary>The once-per-account products that have been bought.</summary>
    public List<ShopSlot> SoldOut { get; set; } = [];

    /// <summary>Empty until the day's list is first asked for.</summary>
    public List<DailyOffer> DailyOffers { get; set; } = [];

    /// <summary>Earned by losing a versus battle.</summary>
    public bool IsSupportChestOffered { get; set; }
}
