namespace Tessaroth.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,

    /// <summary>A picture, sound, string or glyph was asked for and does not exist.</summary>
    MissingContent,
    Exception,
}
