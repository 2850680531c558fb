/*
 * Gives factories that make a new settings page or language popup on each call.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uSetting> setting => () => new();

    public static Func<uLanguage> language => () => new();
}
