namespace Tessaroth.Game.App.Platform;

/// <summary>What an ad network calls a placement.</summary>
public readonly record struct AdUnitId(AdType adType, string androidAdUnitId, string iOSAdUnitId)
{
    public string GetAdUnitId() => androidAdUnitId;
}
