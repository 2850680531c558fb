using static QarnProto.TypesBattle.Types;

namespace Tessaroth.Game.Battle;

public sealed partial class uBattleManager
{
    const float ResultDelaySeconds = 1;
    const float EloFactor = 32, EloScale = 400;

    float gameOverTime;
    bool isEndReported;
    bool isResultOpening;

    /// <summary>The battle is decided or given up, whether or not its result has arrived.</summary>
    public bool HasEnded => isEndReported || isResultOpening || bStarted && Core.gameEnd;

    /// <summary>The Elo update of two ratings after a battle with this result for the first.</summary>
    public static void GetELO(ref int r1, ref int r2, EBattleResult br)
    {
        var (e1, e2) = (MathF.Pow(10, r1 / EloScale), MathF.Pow(10, r2 / EloScale));
        var s1 = br switch { EBattleResult.Lose => 0, EBattleResult.Draw => 0.5f, _ => 1 };
        r1 = (int)(EloFactor * (s1 - e1 / (e1 + e2)) + r1);
        r2 = (int)(EloFactor * (1 - s1 - e2 / (e1 + e2)) + r2);
    }

    public void OnBattleEndReady(long winnerId)
    {
        if (gameOverTime == 0)
        {
            Utils.Instantiate(uRef.GameOver);
            gameOverTime = gameTime;
        }
        if (Tutorial.bInTutorial)
            OnBattleEnd(new Server.CSBattleEnd { result = EBattleResult.Win }).Forget();
        else if (PlayerContext.isAIBattle)
            ReportAIBattleEnd(WinCodeOf(winnerId), BattleEndCode.GameEnd).Forget();
        else if (PlayerContext.isTower)
            OnGameEndTower(winnerId == PlayerContext.player.id).Forget();
    }

    /// <summary>Opens the result screen, once the game-over banner has had its second.</summary>
    public async Task OnBattleEnd(Server.CSBattleEnd be)
    {
        if (isResultOpening)
            return;
        isResultOpening = true;
        if (gameOverTime == 0)
            gameOverTime = gameTime - ResultDelaySeconds;
        if ((int)((gameOverTime + ResultDelaySeconds - gameTime) * 1000) is > 0 and var wait)
            await Delay(wait);
        var result = Utils.Instantiate(uRef.GameEnd);
        result.be = be;
        result.onClose += _ => GameManager.LoadScene(SceneNames.Menu);
    }

    public async Task OnGameEndTower(bool isWin)
    {
        if (!ClaimEnd())
            return;
        Core.gameEnd = true;
        var answer = await Comm.TowerBattleEnd(isWin);
        if (IsDestroyed)
            return;
        var result = Utils.Instantiate(uRef.GameEndTower);
        (result.isWin, result.rewardItems) = (isWin, answer.resultClass ?? []);
    }

    public async Task OnGiveUpClick()
    {
        if (PlayerContext.isTower)
            await GiveUpTower();
        else if (gameTime < PlayerContext.GiveUpAfterSec)
            GUIManager.ShowOKDialog("giveUpAfter".ToLocal(PlayerContext.GiveUpAfterSec - (int)gameTime)).Forget();
        else if (Tutorial.bInTutorial)
            await SkipTutorial();
        else if (await ConfirmGiveUp())
            await GiveUp();
    }

    static WinCode WinCodeOf(long winnerId) =>
        Core.gameInfo is { } info && (info.IsCoop || winnerId == info.player1.profile.id) ? WinCode.Win
        : winnerId == 0 ? WinCode.Draw
        : WinCode.Lose;

    static async Task SkipTutorial()
    {
        if (!await GUIManager.ShowOKCancelDialog("qSkipTutorial".ToLocal()) || !Tutorial.bInTutorial)
            return;
        Tutorial.QuitTutorial().Forget();
        EngineLog.Info("tut Quit");
    }

    // The battle goes on behind the question, and may be over by the time that it is answered.
    async Task<bool> ConfirmGiveUp() => await GUIManager.ShowOKCancelDialog("qQuitPvP".ToLocal()) && !IsDestroyed && !HasEnded;

    async Task GiveUpTower()
    {
        if (!await ConfirmGiveUp())
            return;
        Core.freezeCore = true;
        await OnGameEndTower(false);
    }

    async Task GiveUp()
    {
        if (PlayerContext.isAIBattle)
        {
            Core.freezeCore = true;
            await ReportAIBattleEnd(WinCode.Lose, BattleEndCode.Giveup);
        }
        else if (await Comm.BattleGiveUp())
        {
            Core.gameEnd = true;
        }
    }

    async Task ReportAIBattleEnd(WinCode winCode, BattleEndCode endCode)
    {
        if (!ClaimEnd())
            return;
        var end = await Comm.AIBattleEnd(winCode, endCode, Core.GetAIArgs().ToMessage());
        // A refusal brings no result screen, which is the only other way out of the frozen battle.
        if (end.resultCode != Total.OK && !IsDestroyed)
            GameManager.LoadScene(SceneNames.Menu);
    }

    /// <returns>True for the first caller only: a battle reports one result.</returns>
    bool ClaimEnd() => !isEndReported && (isEndReported = true);
}
