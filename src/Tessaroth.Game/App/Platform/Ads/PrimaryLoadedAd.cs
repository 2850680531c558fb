namespace Tessaroth.Game.App.Platform;

/// <summary>One placement's ad on the first network.</summary>
public sealed record PrimaryLoadedAd(AdType Type, string AdUnitId)
{
    public AdLoadedState State { get; set; }
}
