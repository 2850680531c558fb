namespace Tessaroth.Engine;

/// <summary>What the engine needs from the world outside: the window, or its headless stand-in.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>The folder in which the game keeps its files.</summary>
    string DataPath { get; }

    /// <summary>The user's language as a tag such as "en-US" or "zh-TW".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    /// <summary>Whether the host pulls samples from the mixer. If not, sounds run their course in silence.</summary>
    bool PlaysAudio { get; }

    /// <summary>Whether every frame is drawn, which makes it worth preparing pictures ahead.</summary>
    bool DrawsEveryFrame { get; }

    void OpenUrl(Uri url);

    void KeepAwake(bool awake);

    /// <summary>Starts text input for a field at this place on the stage, or ends it.</summary>
    void SetTextInput(Rect? field);

    void Quit();
}
