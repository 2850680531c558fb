/*
 * Maps a game mode to its battle scene: Coop to GameCoop, any other mode to GameNormal.
 */
namespace Tessaroth.Game.App;

public static class SceneNames
{
    public const string Startup = "Startup";
    public const string Intro = "Intro";
    public const string Menu = "Menu";
    public const string GameNormal = "GameNormal";
    public const string GameCoop = "GameCoop";

    public static string BattleOf(EGame mode) => mode == EGame.Coop ? GameCoop : GameNormal;

    /// <summary>
    /// A null name matches neither constant and gives false.
    /// </summary>
    public static bool IsBattle(string? name) => name is GameNormal or GameCoop;
}
