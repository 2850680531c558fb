/*
 * Approves test purchases and ads at once, without invoking the ad's onClick.
 */
namespace Tessaroth.Game.App.Platform;

public static class uTestStore { public static Task<bool> Ask(StoreProduct product) => Task.FromResult(true); }
public static class uTestAd { public static Task<bool> Play(string nameKey, Action? onClick) => Task.FromResult(true); }
