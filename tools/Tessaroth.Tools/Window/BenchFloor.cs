/*
 * Draws a fixed synthetic scene in a bare window and prints the median and 99th-percentile frame
 * times. For each frame Run calls Scene.Draw, then Present, then Pace.Wait, with the wait outside
 * the timed stretch. Scene makes its picture, paints and shaped labels at construction, so a frame
 * pays for drawing and not for preparation; the texture alone waits for the first canvas.
 * Positions follow from the frame number, so each run draws the same sequence.
 */
using System.Diagnostics;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Tessaroth.Desktop;

namespace Tessaroth.Tools;

/// <summary>
/// Times the least that a crowded frame can cost here: the game's window and drawing library, no engine, and in each frame
/// 300 small pictures from one texture, 20 rounded panels and 40 shaped labels. The game's figures are read against these,
/// taken in the same run, since the machine's own speed varies from one minute to the next.
/// </summary>
sealed class BenchFloor : ICommand
{
    const int Width = 540, Height = 960, WarmUpFrames = 120, MeasuredFrames = 1200;
    const int Pictures = 300, Panels = 20, Labels = 40;

    // In the game's units, of which the stage is 1440 wide.
    const float StageWidth = 1440, PictureSide = 44;

    public string Name => "bench-floor";

    public string Summary => "Frame time of a bare window drawing what a crowded frame does, to read the others against (needs a display)";

    public int Run(string[] args)
    {
        // Disposal runs in reverse order, so the scene lets go of its texture while the window is
        // still open.
        using var window = new BareWindow("Floor", Width, Height);
        using var scene = new Scene();
        var milliseconds = new List<double>();
        var pace = new Pace();
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++, pace.Wait())
        {
            var started = Stopwatch.GetTimestamp();
            scene.Draw(window.BeginFrame(), frame);
            window.Present();
            // Warm-up frames are drawn and paced like the rest but not kept, which leaves one-off
            // costs such as making the texture in frame 0 out of the figures.
            if (frame >= WarmUpFrames)
                milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        milliseconds.Sort();
        // Of the 1200 sorted times, the median is at index 600 and the 99th percentile at 1188,
        // with 11 times after it.
        Console.WriteLine(FormattableString.Invariant($"floor_frame_p50_ms {milliseconds[milliseconds.Count / 2]:F2}"));
        Console.WriteLine(FormattableString.Invariant($"floor_frame_p99_ms {milliseconds[milliseconds.Count * 99 / 100]:F2}"));
        return 0;
    }

    /// <summary>Sixty frames a second, as the game keeps them.</summary>
    sealed class Pace
    {
        long next = Stopwatch.GetTimestamp();

        public void Wait()
        {
            var now = Stopwatch.GetTimestamp();
            // The deadline moves on from the last deadline, not from now, so an oversleep shortens
            // the next wait. A missed deadline is dropped rather than chased: after 10 ms of work
            // the wait is about 6.7 ms, after 25 ms it is zero and the next frame gets a whole
            // period.
            next = Math.Max(now, next + Stopwatch.Frequency / 60);
            Thread.Sleep(Stopwatch.GetElapsedTime(now, next));
        }
    }

    sealed class Scene : IDisposable
    {
        readonly SKImage picture = DrawPicture();
        readonly SKPaint plain = new();
        readonly SKPaint panel = new() { IsAntialias = true };
        readonly SKPaint outline = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        readonly SKPaint ink = new() { IsAntialias = true, Color = SKColors.White };
        readonly SKFont font = new(SKTypeface.Default, 36);
        readonly SKTextBlob[] labels;
        SKImage? texture;

        public Scene()
        {
            using var shaper = new SKShaper(font.Typeface);
            labels = [.. Enumerable.Range(0, Labels).Select(index => Shape(shaper, $"Label {index + 1}: 1,234 gold"))];
        }

        public void Draw(SKCanvas canvas, int frame)
        {
            // On a canvas 540 pixels wide the scale is 0.375, so a picture of 44 units covers 16.5
            // pixels.
            var scale = canvas.DeviceClipBounds.Width / StageWidth;
            canvas.Clear(new SKColor(30, 34, 48));
            canvas.Save();
            canvas.Scale(scale);
            // A texture needs the canvas's graphics context, which the constructor does not have.
            // Without such a context the raster picture itself is used, and both fields then hold
            // one object.
            texture ??= canvas.Context is GRContext context ? picture.ToTextureImage(context) : picture;
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            for (var index = 0; index < Pictures; index++)
            {
                var (x, y) = Place(index, frame);
                canvas.DrawImage(texture, SKRect.Create(x, y, PictureSide, PictureSide), sampling, plain);
            }

            for (var index = 0; index < Panels; index++)
            {
                // Two columns of ten rows: index 19 lands at x 740, y 2280. The integer division
                // must come before the multiplication, or the two panels of a row would not line
                // up.
                var area = SKRect.Create(60 + index % 2 * 680, 120 + index / 2 * 240, 640, 200);
                panel.Color = new SKColor(60, 70, (byte)(100 + index * 5), 230);
                canvas.DrawRoundRect(area, 24, 24, panel);
                outline.Color = new SKColor(200, 210, 230);
                canvas.DrawRoundRect(area, 24, 24, outline);
            }

            for (var index = 0; index < Labels; index++)
                canvas.DrawText(labels[index], 90 + index % 2 * 680, 170 + index / 2 * 120 + frame % 4, ink);
            canvas.Restore();
        }

        public void Dispose()
        {
            foreach (var label in labels)
                label.Dispose();
            // When the texture is the picture itself, only the line for the picture may dispose
            // it.
            if (texture != picture)
                texture?.Dispose();
            picture.Dispose();
            plain.Dispose();
            panel.Dispose();
            outline.Dispose();
            ink.Dispose();
            font.Dispose();
        }

        // Each picture wanders about a place of its own, so that every frame differs from the last.
        static (float X, float Y) Place(int index, int frame)
        {
            // A step of 0.02 radians takes a picture round its circle in about 314 frames, and the
            // index sets each one off at a different angle.
            var turn = frame * 0.02f + index;
            return (40 + index % 20 * 68 + 12 * MathF.Cos(turn), 200 + index / 20 * 140 + 12 * MathF.Sin(turn));
        }

        SKTextBlob Shape(SKShaper shaper, string text)
        {
            var shaped = shaper.Shape(text, font);
            using var builder = new SKTextBlobBuilder();
            var run = builder.AllocatePositionedRun(font, shaped.Codepoints.Length);
            var glyphs = run.Glyphs;
            var positions = run.Positions;
            for (var index = 0; index < shaped.Codepoints.Length; index++)
            {
                // After shaping, the code points are glyph numbers of this font, no longer
                // characters, and a blob stores them in 16 bits. The spans write into the
                // builder's own run, so they must be filled before Build.
                glyphs[index] = (ushort)shaped.Codepoints[index];
                positions[index] = shaped.Points[index];
            }
            return builder.Build()!;
        }

        static SKImage DrawPicture()
        {
            const int Side = 64;
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateRadialGradient(new(Side / 2f, Side / 2f), Side / 2f,
                [new SKColor(255, 220, 120), new SKColor(200, 60, 40)], SKShaderTileMode.Clamp);
            surface.Canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f - 2, paint);
            return surface.Snapshot();
        }
    }
}
