namespace Tessaroth.Game.Ui;

public static partial class Extentions
{
    public static string ToLocal(this string entry) => Strings.Get("tcBase", entry);
    public static string ToLocal(this string entry, params object[] args) => string.Format(entry.ToLocal(), args);
}
