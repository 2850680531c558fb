namespace Tessaroth.Game.App;

/// <summary>A failed check. It is reported, never thrown.</summary>
public sealed class AssertionException(string message) : Exception(message);
