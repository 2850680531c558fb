namespace Tessaroth.Game.App;

/// <summary>The names under which the scenes are registered.</summary>
public static class SceneNames
{
    public const string Intro = "Intro", Menu = "Menu", GameNormal = "GameNormal", GameCoop = "GameCoop";

    public static string BattleOf(EGame mode) => mode == EGame.Coop ? GameCoop : GameNormal;

    public static bool IsBattle(string? name) => name is GameNormal or GameCoop;
}
