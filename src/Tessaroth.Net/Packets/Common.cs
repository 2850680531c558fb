namespace Tessaroth.Net;

/// <summary>The range checks of packet validation.</summary>
static class Common
{
    public static bool ValidEnum<T>(T value) where T : struct, Enum => Enum.IsDefined(value);

    public static bool Between(long value, long min, long max) => min <= value && value <= max;
}
