namespace Tessaroth.Engine;

/// <summary>Delays on the frame loop. Each takes at least one frame, and is cancelled when its owner is destroyed.</summary>
public static class Wait
{
    /// <summary>Waits in real time.</summary>
    public static Task Milliseconds(int milliseconds, Node? owner = null) => Add(milliseconds / 1000.0, scaled: false, owner);

    /// <summary>Waits in game time.</summary>
    public static Task Seconds(float seconds, Node? owner = null) => Add(seconds, scaled: true, owner);

    public static Task NextFrame(Node? owner = null) => Add(0, scaled: false, owner);

    static Task Add(double seconds, bool scaled, Node? owner) => Stage.Current.Waits.Add(Stage.Current.Clock, seconds, scaled, owner);
}
