namespace Tessaroth.Net;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warn,
    Error,
}
