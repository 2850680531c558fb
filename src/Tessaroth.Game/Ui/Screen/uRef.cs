namespace Tessaroth.Game.Ui;

/// <summary>The templates of all screens and effects. Each feature adds its own in a <c>uRef.Feature.cs</c> beside its screens.</summary>
public static partial class uRef
{
    public static Func<uNotice> notice => () => new();
    public static Func<Toast> Toast => () => new();
    public static Func<uOKCancelDialog> OKCancelDialog => () => new();
    public static Func<uRemainDialog> RemainDialog => () => new();
    public static Func<uLoading> Loading => () => new();
    public static Func<uNetworkPoor> networkPoor => () => new();
    public static Func<uItemIcon> ItemIcon => () => new();
}
