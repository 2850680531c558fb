namespace Tessaroth.Rules.Battle;

public sealed partial class Board
{
    /// <summary>The level that a level-down gives a card which has grown beyond the cap.</summary>
    const int LevelAfterCap = 50;

    /// <summary>Black magic has changed a cell.</summary>
    public sealed record CSBlackMagic(int tick, int x, int y, bool fromBoss);

    /// <summary>A boss silences one random card.</summary>
    public void DoSilence(int tick, int addTick)
    {
        var victim = RandomCard();
        victim.SetSilence(tick, addTick, from: -1);
        core.Log?.Debug("[{0}] board doSilence. ({1}) ({2}) ({3})", boardIndex, tick, addTick, victim.pos);
    }

    /// <summary>The other side's Silence card silences one random card; a partner's doubles its speed instead.</summary>
    public void DoSilenceFromCard(int tick, int addTick, int fromPos)
    {
        var chosen = RandomCard();
        if (core.Info.IsCoop)
            chosen.SetSpeed2x(tick, addTick);
        else
            chosen.SetSilence(tick, addTick, fromPos);
        core.Log?.Debug("[{0}] board doSilenceFromCard. ({1}) ({2}) ({3})", boardIndex, tick, addTick, chosen.pos);
    }

    /// <summary>Turns one random cell into garbage, or dark when a partner's card does it.</summary>
    public void DoBlackMagic(int tick, bool fromBoss)
    {
        var x = cardSkillRandom.NextInt32(xSize);
        var y = cardSkillRandom.NextInt32(ySize);
        board[x, y] = core.Info.IsCoop && !fromBoss ? EAttr.dark : EAttr.garbage;
        OnBoardChange();
        onBlackMagic?.Invoke(new CSBlackMagic(tick, x, y, fromBoss));
        core.Log?.Debug("[{0}] board doBlackMagic. ({1}) ({2}:{3}) ({4})", boardIndex, tick, x, y, fromBoss);
    }

    /// <summary>Halves the level of one random card.</summary>
    public void DoLevelDown(int tick)
    {
        var victim = RandomCard();
        var uncapped = victim.EarnedLevel + victim.levelAdd;
        var change = uncapped > CardAttack.maxLevel ? LevelAfterCap - uncapped : -(victim.finalLevel / 2);
        victim.levelAdd += change;
        core.Log?.Debug(
            "[{0}] board doLevelDown. ({1}) ({2}) ({3}) ({4}) ({5}) ({6})",
            boardIndex, tick, victim.pos, victim.cardId, uncapped, change, victim.levelAdd);
        victim.LevelUp(tick, 0);
    }

    public void LifeDown(int count, int tick)
    {
        life -= count;
        if (life <= 0)
            (gameEnd, gameEndTick) = (true, tick);
        onLifeDown?.Invoke(count);
        core.Log?.Debug("[{0}] board lifeDown. ({1}) ({2}) ({3})", boardIndex, tick, count, life);
    }

    CardAttack RandomCard() => cards[cardSkillRandom.NextInt32(cards.Length)];
}
