using Tessaroth.Desktop;

namespace Tessaroth.Tools.Tests.Window;

public sealed class PartsTrialTests
{
    // Frames take `whole` ms sent at once and `parts` ms sent in parts; returns the way kept after each block drawn the other way.
    static List<bool> Play(PartsTrial trial, int frames, Func<int, double> whole, Func<int, double> parts)
    {
        var kept = new List<bool>();
        var wasTrying = false;
        for (var frame = 0; frame < frames; frame++)
        {
            var isTrying = trial.SendsParts != trial.KeepsParts;
            if (wasTrying && !isTrying)
                kept.Add(trial.KeepsParts);
            wasTrying = isTrying;
            trial.Took(trial.SendsParts ? parts(frame) : whole(frame));
        }

        return kept;
    }

    [Fact]
    public void KeepsTheWayWhoseFramesWereFasterAndTriesTheOtherNowAndThen()
    {
        var trial = new PartsTrial();
        Assert.False(trial.SendsParts);

        // Faster in parts: the first block, soon after the start, changes the way; the later ones keep it.
        var kept = Play(trial, 1000, _ => 6, _ => 5);
        Assert.All(kept, Assert.True);
        Assert.Equal(1, trial.Changes);
        Assert.InRange(kept.Count, 7, 9);
        Assert.InRange(trial.FramesInParts, 880, 920);

        // The machine gets busy and parts lose: the next block goes back to frames sent at once, and stays there.
        kept = Play(trial, 1000, _ => 7, _ => 9);
        Assert.Equal(2, trial.Changes);
        Assert.All(kept, Assert.False);
        Assert.InRange(trial.FramesWhole, 850, 1000);
        Assert.Equal(2000, trial.FramesInParts + trial.FramesWhole);
    }

    [Fact]
    public void OneSlowFrameInABlockDoesNotDecide()
    {
        var trial = new PartsTrial();

        // In parts every frame is faster but for a few of each block that stall; the median keeps parts all the same.
        var kept = Play(trial, 600, _ => 6, frame => frame % 12 == 5 ? 40 : 5);
        Assert.All(kept, Assert.True);

        // Equal times do not change the way.
        var changes = trial.Changes;
        Play(trial, 600, _ => 6, _ => 6);
        Assert.Equal(changes, trial.Changes);
    }
}
