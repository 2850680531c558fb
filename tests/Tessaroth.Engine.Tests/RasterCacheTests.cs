using System.Reflection;

namespace Tessaroth.Engine.Tests;

/// <summary>The bitmap that a frame keeps for a sprite, taken again in later frames while the raster cache is unchanged.</summary>
public sealed class RasterCacheTests
{
    // Drawn this many times the stage's width, a picture takes a bitmap of about 20 MB at the stage's 270 pixels.
    const float Huge = 8;

    static readonly Type Cache = typeof(Sprite).Assembly.GetType("Tessaroth.Engine.RasterCache")!;
    static readonly MethodInfo Renew = Cache.GetMethod(nameof(Renew), BindingFlags.Public | BindingFlags.Static)!;
    static readonly FieldInfo Rasters = Cache.GetField("rasters", BindingFlags.NonPublic | BindingFlags.Static)!;
    static readonly Type RasterType = Cache.GetNestedType("Raster", BindingFlags.NonPublic)!;
    static readonly FieldInfo Looked = typeof(Sprite).GetField(nameof(Looked), BindingFlags.NonPublic | BindingFlags.Instance)!;

    public enum Change
    {
        None,
        EvictedWhileHidden,
        AnotherFrameCanvas,
    }

    [Theory]
    [InlineData(Change.None)]
    [InlineData(Change.EvictedWhileHidden)]
    [InlineData(Change.AnotherFrameCanvas)]
    public void A_kept_lookup_is_taken_again_only_while_the_cache_is_unchanged(Change change)
    {
        using var window = new PreparingStage();
        // Pictures too large for the shared pages, held apart from them.
        var tile = window.Stage.Root.Add(new Tile("Sprites/tile/dark").Sized(Display.Size.X * 0.6f, Display.Size.X * 0.6f));
        window.DrawUntilComplete();
        window.Frame();
        var kept = KeptLookup(tile.Picture);
        Assert.NotNull(Part(kept, "Image"));
        Assert.True(IsHeld(tile.Picture, kept));

        switch (change)
        {
            case Change.EvictedWhileHidden:
                tile.Active = false;
                var filler = window.Stage.Root.Add(new Tile("Sprites/tile/light").Sized(Display.Size.X * Huge, Display.Size.X * Huge));
                window.DrawUntilComplete();
                filler.Sized(Display.Size.X * Huge * 0.6f, Display.Size.X * Huge * 0.6f);
                window.DrawUntilComplete();
                filler.Destroy();
                tile.Active = true;
                Assert.False(IsHeld(tile.Picture, kept), "The hidden tile's bitmap was not evicted.");
                break;
            case Change.AnotherFrameCanvas:
                using (var other = new SkiaSharp.SKBitmap(window.Screen.Info))
                using (var canvas = new SkiaSharp.SKCanvas(other))
                    window.Stage.Draw(canvas, SkiaSharp.SKRect.Create(other.Width, other.Height));
                break;
        }

        var renewed = (bool)Renew.Invoke(null, [kept])!;
        Assert.Equal(change == Change.None, renewed);

        // Whatever changed, the frames after it find the picture again and show it.
        window.DrawUntilComplete();
        Assert.True(window.ShowsPicture, $"The middle is {window.Middle}.");
    }

    [Fact]
    public void A_picture_that_cannot_be_made_off_the_main_thread_is_logged_and_lets_the_frames_complete()
    {
        var file = Path.Combine(Path.GetTempPath(), $"tessaroth-broken-{Guid.NewGuid():N}.svg");
        File.WriteAllText(file, "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect");
        var faults = new LoggedFaults();
        try
        {
            using var window = new PreparingStage();
            var broken = (Sprite)typeof(Sprite).GetConstructor(BindingFlags.NonPublic | BindingFlags.Instance, [typeof(string), typeof(string)])!
                .Invoke(["broken", file]);
            window.Stage.Root.Add(new Drawn(broken).Sized(200, 200));

            // Left unmade, it would be asked for in every frame, and the window would never rest.
            window.DrawUntilComplete();
            Assert.Single(faults.Lines);
            window.DrawUntilComplete();
            Assert.Single(faults.Lines);
        }
        finally
        {
            faults.Dispose();
            File.Delete(file);
        }
    }

    public enum Gone
    {
        WhileMaking,
        BeforeMaking,
        AfterTaking,
    }

    // A size evicted, or dropped with the card's textures, while its making runs on the preparation thread would otherwise leave
    // what that made to the finalizer.
    [Theory]
    [InlineData(Gone.WhileMaking)] [InlineData(Gone.BeforeMaking)] [InlineData(Gone.AfterTaking)]
    public async Task A_size_let_go_disposes_what_its_making_made_once_that_ends(Gone when)
    {
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        SkiaSharp.SKImage? made = null;
        SkiaSharp.SKImage Make()
        {
            started.Set();
            gate.Wait();
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(8, 8));
            return made = surface.Snapshot();
        }

        var raster = RasterType.GetConstructors()[0].Invoke([(Func<SkiaSharp.SKImage>)Make, 8, 8]);
        var image = (Lazy<SkiaSharp.SKImage>)RasterType.GetProperty("Image")!.GetValue(raster)!;
        void Discard() => RasterType.GetMethod("Discard")!.Invoke(raster, null);

        if (when == Gone.BeforeMaking)
            Discard();
        var making = Task.Run(() => image.Value);
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        if (when == Gone.WhileMaking)
            Discard();
        gate.Set();
        await making;
        Assert.NotNull(made);
        if (when == Gone.AfterTaking)
        {
            var taken = RasterType.GetMethod("TakeMade")!.Invoke(raster, null);
            RasterType.GetProperty("Shown")!.SetValue(raster, taken);
            Assert.NotEqual(IntPtr.Zero, made.Handle);
            Discard();
        }

        Assert.Equal(IntPtr.Zero, made.Handle);
    }

    // What the frame keeps for the sprite: the fourth part of its last lookup.
    static object KeptLookup(Sprite sprite) => Part(Looked.GetValue(sprite)!, "Item4")!;

    static object? Part(object value, string name) =>
        value.GetType().GetField(name)?.GetValue(value) ?? value.GetType().GetProperty(name)!.GetValue(value);

    // Whether the cache still holds the bitmap that the lookup found.
    static bool IsHeld(Sprite sprite, object found) =>
        ((System.Collections.IDictionary)Rasters.GetValue(null)!)[sprite] is System.Collections.IList sizes && sizes.Contains(Part(found, "Raster"));

    class Drawn(Sprite picture) : Node
    {
        public Sprite Picture { get; } = picture;

        protected override void OnDraw(Painter painter) => painter.Sprite(Picture, LocalRect, Color.White);
    }

    sealed class Tile(string picture) : Drawn(Resources.Sprite(picture) ?? throw new InvalidOperationException("No picture."));
}
