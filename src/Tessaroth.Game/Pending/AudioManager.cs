/*
 * Takes requests to play sound effects and plays nothing.
 */
namespace Tessaroth.Game.Ui;

public static partial class AudioManager
{
    public static void PlaySFX(Clip clip, bool mine) { }
}
