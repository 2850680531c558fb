namespace Tessaroth.Game.App.Platform;

/// <summary>The places where a rewarded ad is offered.</summary>
public enum AdType
{
    CoopTicket,
    SupportChest,
    Count,
}
