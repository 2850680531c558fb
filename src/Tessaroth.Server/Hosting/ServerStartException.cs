namespace Tessaroth.Server;

/// <summary>The server cannot run, for a reason that whoever started it can mend.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
