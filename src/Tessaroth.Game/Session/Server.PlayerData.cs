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
        var last = data.Battle.LastMatchedInfo;
        if (!KeepsBattleOnScreen(last))
            ResumeLastBattle(last);
        else if (last is { AiMatched: not null } && GameCore.instance is { bGameStarted: true, gameEnd: false } playing)
            Comm.CountFeatsSoFar(playing.GetAIArgs());
    }
}
