using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>An opaque picture that does not change. However much is painted on it, a frame pays for one bitmap.</summary>
public abstract class Backcloth : Node
{
    SKImage? painted;

    // What the painting shown was recorded from, and the one being made, where frames are drawn in their own time.
    BackclothPainting? shown, next;

    /// <summary>
    /// Paints the whole area: recorded in the first frame, when the window changes size and in each frame while one of its pictures is
    /// still being made, and drawn straight in the frames that wait for the painting of a new size.
    /// </summary>
    protected abstract void Paint(Painter painter);

    /// <remarks>
    /// The painting is recorded here, which costs the frame little as its pictures are made already, and turned into pixels on the
    /// preparation thread; the last painting of the size is shown meanwhile, or, where there is none, the painting is drawn straight.
    /// The headless host makes the pixels at once.
    /// </remarks>
    protected sealed override void OnDraw(Painter painter)
    {
        var pixels = painter.PixelsOf(LocalRect);
        if (next?.HasLanded == true)
            Land();

        var latest = next ?? shown;
        if (latest == null || latest.Size != pixels || latest.LacksPictures)
            Record(pixels, latest);

        // Asked once: a painting that lands from here on is taken in the next frame, which this one makes due.
        if (next != null)
        {
            // Still being made: the frame after this one looks again.
            RasterCache.MissOne();
            if (shown?.Size != pixels)
            {
                Paint(painter);
                return;
            }
        }

        if (painted == null)
            return;

        // Moved to the card the first time that the window draws it, it is held once; a canvas of pixels, which cannot draw it from
        // there, has it painted straight.
        if (painter.ToTexture(painted) is { } texture)
        {
            painted.Dispose();
            painted = texture;
        }

        if (painted.IsTextureBacked && !painter.DrawsTextures)
            Paint(painter);
        else
            painter.Blit(painted, LocalRect);
    }

    protected override void OnDestroyed()
    {
        painted?.Dispose();
        shown?.Dispose();
        next?.Dispose();
        (painted, shown, next) = (null, null, null);
    }

    void Land()
    {
        try
        {
            var image = next!.Take();
            painted?.Dispose();
            shown?.Dispose();
            (painted, shown, next) = (image, next, null);
        }
        catch (InvalidOperationException fault)
        {
            // Drawn as nothing, and not made again until the size or the pictures change, so that the fault is logged once.
            EngineLog.Exception(fault);
            painted?.Dispose();
            shown?.Dispose();
            (painted, shown, next) = (null, next, null);
        }
    }

    // Records the painting, and has it made where it draws anything other than the latest one does: a size, or a picture that has
    // come in. Recorded while a picture is missing, it is recorded again in each frame until the picture comes.
    void Record(SKSizeI pixels, BackclothPainting? latest)
    {
        var missed = RasterCache.Missed;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height));
        ulong digest;
        using (var painter = new Painter())
        {
            canvas.Translate(pixels.Width / 2f, pixels.Height / 2f);
            canvas.Scale(pixels.Width / LocalRect.Width, pixels.Height / LocalRect.Height);
            painter.Begin(canvas, pixels.Width / LocalRect.Width);
            Paint(painter);
            painter.End();
            digest = painter.Digest;
        }

        var lacksPictures = RasterCache.Missed > missed;
        var recording = recorder.EndRecording();
        if (latest != null && latest.Size == pixels && latest.Digest == digest)
        {
            latest.LacksPictures = lacksPictures;
            recording.Dispose();
            return;
        }

        next?.Dispose();
        next = new BackclothPainting(recording, pixels, digest, lacksPictures);
        if (Stage.PreparesPictures)
            Preparation.Queue(next.Rasterize);
        else
        {
            next.Rasterize();
            Land();
        }
    }
}
