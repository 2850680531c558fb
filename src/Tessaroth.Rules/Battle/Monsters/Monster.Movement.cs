/*
 * Moves a monster along its path, once for each update in the move state. updatePosition takes the
 * pace from Speed, which combines Flow cards, Slow areas and the monster's own slow, and lets a
 * wall cut the step short before committing it. StopAt zeroes lastSpeedAdj, so the next moving
 * step announces the normal speed again.
 */
namespace Tessaroth.Rules.Battle;

public sealed partial class Monster
{
    const int SlowestPercent = 50;
    const int FastestPercent = 300;

    // The seconds that a monster of speed 1 takes for the whole path.
    const float CoopPathSeconds = 10;
    const float VersusPathSeconds = 15;

    void updatePosition(int tick, int elapsedTick)
    {
        prevPos = pos;
        if (!active || posUpdateResumeTick >= tick)
            return;

        // A hold that ended within this step leaves only the ticks since: at tick 100 with 10
        // elapsed and a resume at 94, it moves for 6.
        var movingTicks = posUpdateResumeTick > tick - elapsedTick ? tick - posUpdateResumeTick : elapsedTick;
        var speed = Speed(tick);
        var next = pos + speed * movingTicks;
        if (WallUpTo(next) is { } wall)
        {
            StopAt(wall, tick);
            return;
        }

        if (speed != lastSpeedAdj)
        {
            Announce(CSSpeed.ESpeedChange.normal, tick, tick, speed);
            lastSpeedAdj = speed;
        }

        pos = next;
        // The overshoot dates the arrival: 30 units past the end at speed 10 puts the kill 3 ticks
        // back.
        if (pos > GameCore.posEnd && !dead)
            kill(speed == 0 ? tick : tick - (pos - GameCore.posEnd) / speed);
    }

    /// <summary>Position units a tick.</summary>
    int Speed(int tick)
    {
        var percent = FullSpeed + FlowPercent(tick);
        foreach (var area in bd.boList)
        {
            if (area.type == EBoardObject.Slow && area.Covers(pos))
                percent -= area.value.Toi();
        }

        // slow applies after the clamp, so a percent of 50 with slow 50 gives 25, below
        // SlowestPercent.
        var slowed = slow * Math.Clamp(percent, SlowestPercent, FastestPercent) / FullSpeed;
        return (ms.speed * 100f * slowed / (Core.Info.IsCoop ? CoopPathSeconds : VersusPathSeconds)).Toi();
    }

    /// <summary>An opponent's Flow card hurries the monster; in co-op both players' hold it back.</summary>
    int FlowPercent(int tick)
    {
        int FlowOf(Board board) => board.CardWith(ESkill.Flow) is { } flow && !flow.IsSilencedAt(tick) ? flow.ParamN : 0;

        if (!Core.Info.IsCoop)
            return FlowOf(bd.oppBd);
        return -(FlowOf(bd.oppBd) / 2) - (pos >= Board.coopPosStart ? FlowOf(bd) / 2 : 0);
    }

    BoardObject? WallUpTo(int next)
    {
        foreach (var area in bd.boList)
        {
            // A wall at the monster's own position does not count, so one stopped there can walk
            // on afterwards.
            if (area.type == EBoardObject.Wall && pos < area.pos && area.pos <= next)
                return area;
        }

        return null;
    }

    void StopAt(BoardObject wall, int tick)
    {
        pos = wall.pos;
        if (lastSpeedAdj == 0)
            return;

        lastSpeedAdj = 0;
        posUpdateResumeTick = wall.endTick;
        Announce(CSSpeed.ESpeedChange.wall, tick, wall.endTick, wall.pos);
    }
}
