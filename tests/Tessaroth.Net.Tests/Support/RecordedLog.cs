/*
 * Keeps log lines and failed checks in memory for the tests to inspect. Constructing it is enough
 * to register it, through the static Init calls of the framework's logger and assert classes. The
 * queues are concurrent, so entries may arrive from threads other than the test's.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Tessaroth.Net.Tests;

/// <summary>Registers itself as the framework's sinks, and keeps the formatted lines and the failed checks.</summary>
sealed class RecordedLog : QarnNet.Logger
{
    public RecordedLog()
    {
        Init(this);
        // Property initializers run before this body, so the queue already exists here.
        QarnNet.Assert.Init(new Checks(FailedChecks));
    }

    public ConcurrentQueue<string> Lines { get; } = [];

    public ConcurrentQueue<string> FailedChecks { get; } = [];

    public override void PrintLog(LogLevel level, string format, object?[] arg) =>
        Lines.Enqueue($"{level} {string.Format(CultureInfo.InvariantCulture, format, arg)}");

    public bool Has(string text) => Lines.Any(line => line.Contains(text));

    sealed class Checks(ConcurrentQueue<string> failed) : QarnNet.Assert
    {
        public override void AssertWithLog(bool condition, string format, object?[] args)
        {
            // Checks that hold are not formatted or kept.
            if (!condition)
                failed.Enqueue(string.Format(CultureInfo.InvariantCulture, format, args));
        }
    }
}
