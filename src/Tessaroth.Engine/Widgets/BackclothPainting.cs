using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>
/// A recording of a backcloth's painting, turned into pixels on the preparation thread. Whoever is last, the frame that lets it go
/// or the thread that rasterises it, disposes what it holds.
/// </summary>
sealed class BackclothPainting : IDisposable
{
    readonly object gate = new();
    readonly SKPicture recording;
    SKImage? image;
    Exception? fault;
    bool isRasterizing, isLetGo;

    /// <param name="digest">What the recording drew, with the sizes of its pictures.</param>
    /// <param name="lacksPictures">Whether one of its pictures was still being made, or was drawn at another size meanwhile.</param>
    public BackclothPainting(SKPicture recording, SKSizeI size, ulong digest, bool lacksPictures)
    {
        this.recording = recording;
        (Size, Digest, LacksPictures) = (size, digest, lacksPictures);
    }

    public SKSizeI Size { get; }

    public ulong Digest { get; }

    public bool LacksPictures { get; set; }

    /// <summary>Whether the making of its pixels has ended, well or not.</summary>
    public bool HasLanded
    {
        get
        {
            lock (gate)
                return image != null || fault != null;
        }
    }

    /// <summary>Makes the pixels on the thread that calls it.</summary>
    public void Rasterize()
    {
        lock (gate)
        {
            if (isLetGo)
                return;
            isRasterizing = true;
        }

        SKImage? made = null;
        Exception? failed = null;
        try
        {
            made = Rasterize(recording, Size);
        }
        catch (Exception exception)
        {
            failed = exception;
        }

        lock (gate)
        {
            isRasterizing = false;
            if (!isLetGo)
            {
                (image, fault) = (made, failed);
                return;
            }
        }

        made?.Dispose();
        recording.Dispose();
    }

    /// <summary>The pixels made, which the caller then owns; a fault in the making is thrown here, on the frame's thread.</summary>
    public SKImage Take()
    {
        SKImage? taken;
        lock (gate)
        {
            if (fault is { } failed)
            {
                fault = null;
                throw new InvalidOperationException("A backcloth could not be painted.", failed);
            }

            (taken, image) = (image, null);
        }

        // Nor are its pictures held any longer, which the raster cache may then let go.
        recording.Dispose();
        return taken ?? throw new InvalidOperationException("The painting has not landed.");
    }

    public void Dispose()
    {
        lock (gate)
        {
            isLetGo = true;
            if (isRasterizing)
                return;
        }

        image?.Dispose();
        image = null;
        recording.Dispose();
    }

    public static SKImage Rasterize(SKPicture recording, SKSizeI size)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(format);
        surface.Canvas.DrawPicture(recording);
        return surface.Snapshot();
    }
}
