namespace Tessaroth.Game.App.Platform;

/// <summary>The game's side of one ad network.</summary>
public interface IAdNetworkHandler
{
    void InitializeAds();

    /// <returns>Whether the reward was earned.</returns>
    Task<bool> ShowRewardedAd(AdType adType);
}
