using static QarnProto.TypesPlayer.Types;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    /// <summary>Replaces the player model with the server's, completes the login and returns to a battle left open.</summary>
    public void SetPlayerData(PlayerData? data)
    {
        if (data is null)
        {
            CompleteLogin(Total.Disconnected);
            return;
        }

        PlayerDataLoader.Load(data);
        CompleteLogin(Total.OK);
        PlayerContext.OnLogin();
        // A battle that runs on the device needs no connection and has played on meanwhile.
        if (!(SceneNames.IsBattle(Scenes.ActiveName) && PlayerContext.isClientOnly))
            ResumeLastBattle(data.Battle.LastMatchedInfo);
    }
}
