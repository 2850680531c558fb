namespace Tessaroth.Net;

/// <summary>The network framework's log and assertion facades. Each does nothing until the application registers a sink.</summary>
public static partial class QarnNet
{
    /// <summary>The log facade, and the base of its sink. Lines come from any thread, and formatting is the sink's task.</summary>
    public abstract class Logger
    {
        const string Prefix = "[GWLX] ";

        static Logger? logger_;

        public static void Init(Logger logger) => logger_ = logger;

        public static void Debug(string format, params object?[] arg) => logger_?.PrintLog(LogLevel.Debug, Prefix + format, arg);

        public static void Info(string format, params object?[] arg) => logger_?.PrintLog(LogLevel.Info, Prefix + format, arg);

        public static void Warn(string format, params object?[] arg) => logger_?.PrintLog(LogLevel.Warn, Prefix + format, arg);

        public static void Error(string format, params object?[] arg) => logger_?.PrintLog(LogLevel.Error, Prefix + format, arg);

        public abstract void PrintLog(LogLevel level, string format, object?[] arg);
    }
}
