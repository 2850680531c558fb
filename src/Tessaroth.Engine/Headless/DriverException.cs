namespace Tessaroth.Engine;

/// <summary>The driven game failed, or did not do what the driver waited for.</summary>
public sealed class DriverException(string message) : Exception(message);
