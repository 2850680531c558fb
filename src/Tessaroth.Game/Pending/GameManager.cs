/*
 * Takes scene changes by name and leaves the current scene alone.
 */
namespace Tessaroth.Game.App;

public partial class GameManager
{
    public static void LoadScene(string sceneName) { }
}
