using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Tessaroth.Game.App;

public static partial class GWLX
{
    /// <summary>Turns a failed check into a non-fatal crash report, which carries the stack of the check.</summary>
    public sealed class Assert : QarnNet.Assert
    {
        public Assert() => Init(this);

        public override void AssertWithLog(bool condition, string format, object?[] args)
        {
            if (condition)
                return;

            var failure = new AssertionException(string.Format(CultureInfo.InvariantCulture, format, args));
            CrashReports.LogException(ExceptionDispatchInfo.SetCurrentStackTrace(failure));
        }
    }
}
