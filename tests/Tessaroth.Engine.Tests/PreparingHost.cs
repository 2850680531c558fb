using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>A host that draws in its own time, as the window does, so that pictures are made off the main thread.</summary>
sealed class PreparingHost(string dataPath, TimeProvider? clock = null) : IHost
{
    public TimeProvider Clock { get; } = clock ?? TimeProvider.System;

    public string DataPath => dataPath;

    public string SystemLanguage => "en-US";

    public string Clipboard { get; set; } = "";

    public bool PlaysAudio => false;

    public bool DrawsEveryFrame => true;

    public void OpenUrl(Uri url) { }

    public void KeepAwake(bool awake) { }

    public void SetTextInput(Rect? field) { }

    public void Quit() { }
}

/// <summary>A stage of a <see cref="PreparingHost"/> in a folder of its own, drawn into a small screen of pixels.</summary>
sealed class PreparingStage : IDisposable
{
    const int Side = 270;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaroth-");
    readonly SKCanvas canvas;

    public PreparingStage(TimeProvider? clock = null)
    {
        Stage = new Stage(new PreparingHost(folder.FullName, clock));
        Screen = new SKBitmap(Side, Side * (int)Display.Size.Y / (int)Display.Size.X);
        canvas = new SKCanvas(Screen);
    }

    public Stage Stage { get; }

    public SKBitmap Screen { get; }

    public SKColor Middle => Screen.GetPixel(Screen.Width / 2, Screen.Height / 2);

    public void Draw() => Stage.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));

    public void Frame()
    {
        Stage.Update();
        Draw();
    }

    /// <summary>Draws frames until every picture that they ask for is made, for a few seconds at most.</summary>
    public void DrawUntilComplete()
    {
        Frame();
        for (var attempt = 0; attempt < 200 && !Stage.DrewEveryPicture; attempt++)
        {
            Thread.Sleep(20);
            Frame();
        }

        Assert.True(Stage.DrewEveryPicture, "A picture is still being made.");
    }

    /// <summary>Whether the middle shows a picture, where the stage around it is black.</summary>
    public bool ShowsPicture => Middle is var middle && middle.Red + middle.Green + middle.Blue > 60;

    public void Dispose()
    {
        canvas.Dispose();
        Screen.Dispose();
        Stage.Dispose();
        folder.Delete(recursive: true);
    }
}
