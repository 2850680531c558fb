namespace Tessaroth.Journeys;

public sealed partial class Player
{
    /// <summary>Chooses an entry of the battle tab's menu.</summary>
    public void OpenFromMenu(string entry)
    {
        Tap("btnMenu");
        Tap($"uLobbyMenu/{entry}");
    }

    /// <summary>Taps the close button of the topmost screen of that type.</summary>
    public void Close<T>() where T : BaseUI => Tap($"{typeof(T).Name}/btnClose");
}
