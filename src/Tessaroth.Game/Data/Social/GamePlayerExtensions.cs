namespace Tessaroth.Game.Data;

/// <summary>Joins a battle's side, which knows only a plain profile, to the registry of players.</summary>
public static class GamePlayerExtensions
{
    extension(GamePlayer side)
    {
        /// <summary>Setting it copies the record as it stands for the battle's snapshots, so set it once it is filled in.</summary>
        public User user
        {
            get => User.FromProfile(side.profile);
            set => side.profile = value.ToProfile();
        }
    }
}
