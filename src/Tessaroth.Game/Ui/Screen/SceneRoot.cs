namespace Tessaroth.Game.Ui;

/// <summary>The base of every scene. It brings the dialog service, with its three roots and the back key.</summary>
public class SceneRoot : Node
{
    public SceneRoot() => Gui = Add(new GUIManager());

    public GUIManager Gui { get; }

    /// <summary>Where the scene puts what it shows: under all popups.</summary>
    public Node Content => Gui.Content;
}
