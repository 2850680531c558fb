namespace Tessaroth.Net;

public static partial class QarnNet
{
    /// <summary>The assertion facade, and the base of its sink. A failed check is reported, and the caller goes on.</summary>
    public abstract class Assert
    {
        static Assert? assert_;

        public static void Init(Assert assert) => assert_ = assert;

        public static void Check(bool condition) => Check(condition, "");

        public static void Check(bool condition, string format, params object?[] args) =>
            assert_?.AssertWithLog(condition, format, args);

        /// <summary>Checks that the caller runs on the thread to which <paramref name="context"/> posts.</summary>
        public static void TaskCheck(SynchronizationContext context) => Check(SynchronizationContext.Current == context);

        public abstract void AssertWithLog(bool condition, string format, object?[] args);
    }
}
