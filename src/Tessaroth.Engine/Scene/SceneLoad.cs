namespace Tessaroth.Engine;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool allowActivation)
    {
        Name = name;
        AllowActivation = allowActivation;
    }

    public string Name { get; }

    /// <summary>The old scene stays while this is false.</summary>
    public bool AllowActivation { get; set; }

    public Task Completion => Source.Task;

    internal TaskCompletionSource Source { get; } = new();
}
