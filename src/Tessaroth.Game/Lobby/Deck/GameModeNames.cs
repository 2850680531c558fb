namespace Tessaroth.Game.Lobby;

public static class GameModeNames
{
    extension(EGame game)
    {
        /// <summary>The string key of the mode's name.</summary>
        public string TitleKey => game switch
        {
            EGame.Coop => "coop",
            EGame.Training => "training",
            EGame.Tower => "tower",
            _ => "pvp",
        };
    }
}
