/*
 * Gives UI tests a Driver as the player, plus helpers to show nodes and switch language. Dispose
 * returns the static locale to English before the base class cleans up.
 */
using Tessaroth.Engine;
using Tessaroth.Game.Ui;

namespace Tessaroth.Game.Tests;

/// <summary>An empty scene with somebody at it.</summary>
public abstract class UiTest : ModelTest
{
    protected UiTest() => Player = new Driver(Host);

    protected Driver Player { get; }

    protected static IReadOnlyList<Node> Popups => GUIManager.Current.popupBase.Children;

    public override void Dispose()
    {
        Utils.SetLocale(ELanguage.english);
        base.Dispose();
    }

    protected static void Speak(ELanguage language)
    {
        Prefs.SetInt("language", (int)language);
        Utils.SetLocale(language);
    }

    protected T Show<T>(T node) where T : Node
    {
        Scene.Content.Add(node);
        // One step lets the new node be laid out before the test uses it.
        Host.Step();
        return node;
    }
}
