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
        if (!KeepsBattleOnScreen(data.Battle.LastMatchedInfo))
            ResumeLastBattle(data.Battle.LastMatchedInfo);
    }
}
