using static QarnProto.TypesBattle.Types;
using LastMatchedInfo = QarnProto.TypesPlayer.Types.Battle.Types.LastMatchedInfo;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    const long MaxResumeAgeSeconds = 180;

    /// <summary>
    /// After a silent login the screen still needs its set-up: for a battle on the device, which has played on meanwhile,
    /// and for the result of one that is over.
    /// </summary>
    static bool KeepsBattleOnScreen(LastMatchedInfo? last) =>
        SceneNames.IsBattle(Scenes.ActiveName) && (last is null || PlayerContext.isClientOnly);

    /// <summary>Returns to the battle that the server still holds open, or closes one that cannot go on.</summary>
    void ResumeLastBattle(LastMatchedInfo? last)
    {
        ForgetBattleToResume();
        gameServerJwt_ = null;
        if (last is null)
            return;

        gameMode_ = (EGame)last.GameMode;
        if (last.PlayerMatchedRoomKey is { } room)
        {
            // The battle screen enters the room with this token.
            gameServerJwt_ = room.GameServerJwt;
            GameCore.bContinue = last.HasStarted;
            LoadBattleScene(gameMode_);
        }
        else if (last.AiMatched is { } ai)
        {
            ResumeAIBattle(ai.AiPlayerIdx);
        }
    }

    static void ResumeAIBattle(long aiPlayerIdx)
    {
        var saved = GameCore.coreToLoad = GameCore.LoadFromFile(ResumeFile.FullPath);
        if (saved?.gameInfo is not { } info)
        {
            Comm.AIBattleEnd(WinCode.Lose, BattleEndCode.Giveup, null).Forget();
        }
        else if (info.player2.profile.id == aiPlayerIdx && IsRecent(saved.stGameStart))
        {
            Comm.CountFeatsSoFar(saved.GetAIArgs(saved.BoardOf(PlayerContext.player.id)));
            GameCore.bContinue = true;
            LoadBattleScene(info.gameType);
        }
        else
        {
            // Until it is readied, a loaded core cannot tell which board is the player's.
            saved.ReadyGame(continuing: true);
            Comm.CountFeatsSoFar(saved.GetAIArgs());
            Comm.AIBattleEnd(info.IsCoop ? WinCode.Win : WinCode.Lose, BattleEndCode.Giveup, saved.GetAIArgs().ToMessage()).Forget();
            GameCore.Reset();
        }
    }

    static void ForgetBattleToResume()
    {
        GameCore.bContinue = false;
        GameCore.instance.gameInfo = null;
    }

    static void LoadBattleScene(EGame mode) => Scenes.Load(SceneNames.BattleOf(mode));

    /// <summary>
    /// Whether a battle that began then may still be resumed. A server time read after a new login can be a second or two
    /// behind the one that dated the battle, so a start just ahead of now is recent, not a wrap of the clock's arithmetic.
    /// </summary>
    static bool IsRecent(uint startedAt) => (long)QarnDateTime.NowSecTime - startedAt <= MaxResumeAgeSeconds;
}
