namespace Tessaroth.Game.App.Platform;

/// <summary>How the test store settles a purchase that the player confirms.</summary>
public enum TestStoreMode
{
    /// <summary>Paid at once.</summary>
    Pay,

    /// <summary>Delivered first as waiting for its payment, then paid a few seconds later, or at the next start.</summary>
    Defer,

    /// <summary>The payment is declined.</summary>
    Fail,
}
