namespace Tessaroth.Game.App;

/// <summary>The game's sinks for the network framework. Creating one registers it.</summary>
public static partial class GWLX
{
    /// <summary>Drops every line.</summary>
    public sealed class Logger : QarnNet.Logger
    {
        public Logger() => Init(this);

        public override void PrintLog(LogLevel level, string format, object?[] arg)
        {
        }
    }
}
