using System.Globalization;

namespace Tessaroth.Engine;

/// <summary>Stored settings. Changes reach the disk at the end of their frame; a value that cannot be read gives the fallback.</summary>
public static class Prefs
{
    static SettingsFile Settings => Stage.Current.Settings;

    public static bool Has(string key) => Settings.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Settings.Get(key) ?? fallback;

    public static void SetString(string key, string value) => Settings.Set(key, value);

    public static int GetInt(string key, int fallback = 0) => Parse<int>(Settings.Get(key)) ?? fallback;

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static long GetLong(string key, long fallback = 0) => Parse<long>(Settings.Get(key)) ?? fallback;

    public static void SetLong(string key, long value) => Settings.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <returns>The list, which is empty when there is none.</returns>
    public static int[] GetInts(string key) => [.. GetString(key).Split(',').Select(Parse<int>).OfType<int>()];

    public static void SetInts(string key, IEnumerable<int> values) =>
        Settings.Set(key, string.Join(',', values.Select(value => value.ToString(CultureInfo.InvariantCulture))));

    public static void Delete(string key) => Settings.Delete(key);

    public static void DeleteAll() => Settings.Clear();

    /// <summary>Writes the settings now, without waiting for the end of the frame.</summary>
    public static void Save() => Settings.SaveIfChanged();

    static T? Parse<T>(string? text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
