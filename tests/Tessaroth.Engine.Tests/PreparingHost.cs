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
