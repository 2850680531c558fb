namespace Tessaroth.Game.Battle;

public sealed partial class uBattleManager
{
    /// <summary>Keeps the phases that were missed from being announced; the one reached is announced afterwards.</summary>
    bool isCatchingUp;

    /// <summary>Writes the resume file, unless the battle is over.</summary>
    public void SaveProgress()
    {
        if (!HasEnded)
            ResumeFile.Save();
    }

    void StartClientOnlyBattle()
    {
        Comm.ProcessRoomEnter();
        isCatchingUp = GameCore.bContinue;
        GameCore.Reset();
        long startedAt = Core.stGameStart;
        Core.StartGame();
        if (!GameCore.bContinue)
        {
            SaveProgress();
            return;
        }
        GameCore.bContinue = false;
        CatchUp(QarnDateTime.NowSecTime - startedAt - Core.gameTick / 1000);
    }

    /// <summary>Plays, unseen, the seconds that the player was away, then shows the battle as it stands.</summary>
    void CatchUp(long seconds)
    {
        var combos = (int)Math.Max(1, Core.gameInfo?.player2.fAITargetCombo ?? 1);
        foreach (var side in bm)
            side.Unbind();
        for (var second = 0; second < seconds && !Core.gameEnd; second++)
        {
            Core.Update(1);
            gameTime++;
            ImitateDrag(Core.oppBd, combos);
        }
        isCatchingUp = false;
        lastTime = gameTime;
        foreach (var side in bm)
            side.OnResetCore();
        SetRubyCount();
        SetState(Core.state);
    }

    static void ImitateDrag(Board board, int combos)
    {
        if (board.keyCount < 1)
            return;
        board.keyCount--;
        for (var i = 0; i < combos; i++)
        {
            var color = Random.Shared.Next(Tiles.ColorCount);
            board.ClearedDropCount[color]++;
            board.OnLevelUp(Core.gameTick, (EAttr)color, 1);
        }
    }
}
