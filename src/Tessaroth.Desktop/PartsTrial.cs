namespace Tessaroth.Desktop;

/// <summary>
/// Finds out, as frames are drawn whole, whether handing each to the rasteriser in parts makes it faster on this machine now.
/// With cores to spare the rasteriser's threads work on a part while the rest is recorded; on a busy machine they compete with the
/// main thread and lose. So the way kept is timed frame by frame, and every <see cref="StayFrames"/> frames a block of
/// <see cref="BlockFrames"/> frames is drawn the other way; the way whose frames took less, by their median, is kept.
/// </summary>
public sealed class PartsTrial
{
    /// <summary>Frames drawn the way kept between two blocks drawn the other way: about two seconds.</summary>
    public const int StayFrames = 120;

    /// <summary>Frames in a block drawn the other way, of which the first <see cref="SettleFrames"/> are not counted.</summary>
    public const int BlockFrames = 12;

    public const int SettleFrames = 2;

    const int Counted = BlockFrames - SettleFrames;

    readonly double[] kept = new double[Counted], tried = new double[Counted], sorted = new double[Counted];
    int keptCount, keptNext, triedCount, blockFrame;

    // The first block comes soon after the first frames drawn whole, as soon as the way kept has been timed.
    int sinceBlock = StayFrames - Counted;
    bool isTrying;

    /// <summary>Whether frames are sent in parts, between the blocks drawn the other way.</summary>
    public bool KeepsParts { get; private set; }

    /// <summary>Whether the next frame drawn whole goes in parts.</summary>
    public bool SendsParts => KeepsParts != isTrying;

    /// <summary>Frames timed so far that went in parts, and those that went whole.</summary>
    public long FramesInParts { get; private set; }

    public long FramesWhole { get; private set; }

    /// <summary>Blocks after which the other way was kept.</summary>
    public int Changes { get; private set; }

    /// <summary>Counts a frame drawn whole, the way <see cref="SendsParts"/> said, by the time from its update to its showing.</summary>
    public void Took(double milliseconds)
    {
        if (SendsParts)
            FramesInParts++;
        else
            FramesWhole++;

        if (!isTrying)
        {
            kept[keptNext] = milliseconds;
            keptNext = (keptNext + 1) % Counted;
            keptCount = Math.Min(keptCount + 1, Counted);
            if (++sinceBlock >= StayFrames)
                (isTrying, blockFrame, triedCount) = (true, 0, 0);
            return;
        }

        if (++blockFrame > SettleFrames)
            tried[triedCount++] = milliseconds;
        if (blockFrame < BlockFrames)
            return;

        (isTrying, sinceBlock) = (false, 0);
        if (Median(tried, triedCount) >= Median(kept, keptCount))
            return;

        KeepsParts = !KeepsParts;
        Changes++;
        tried.CopyTo(kept, 0);
        (keptCount, keptNext) = (triedCount, 0);
    }

    double Median(double[] times, int count)
    {
        if (count == 0)
            return double.PositiveInfinity;
        Array.Copy(times, sorted, count);
        Array.Sort(sorted, 0, count);
        return count % 2 == 1 ? sorted[count / 2] : (sorted[count / 2 - 1] + sorted[count / 2]) / 2;
    }
}
