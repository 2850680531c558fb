/*
 * Lets the player pick an emblem, starting from the selectedId and clanLevel that must be set
 * before OnStarted, and hands the choice to callback only on saving.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The picker of a clan's emblem.</summary>
public sealed partial class uClanEmblem : BaseUI
{
    /// <summary>Raised with the emblem that is saved.</summary>
    public event delegateI? callback;

    public int selectedId { get; set; }

    public int clanLevel { get; set; }

    public void OnSave()
    {
        callback?.Invoke(selectedId);
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        clanIcon.clanLevel = clanLevel;
        foreach (var id in Enumerable.Range(0, ClanManager.EmblemCount))
            Content.Add(pfEmblemItem(id).OnTap(() => Select(id)));
        Select(selectedId);
    }

    void Select(int id)
    {
        // Off comes before on, so the first call, where both ids are equal, still leaves the mark
        // showing.
        MarkOf(selectedId)?.Active = false;
        MarkOf(id)?.Active = true;
        clanIcon.id = selectedId = id;
        clanIcon.TweenScale(1, 0.3f).From(0.85f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// An emblem's id is also its index in Content; one out of range gives no mark.
    /// </summary>
    Node? MarkOf(int id) => Content.Children.ElementAtOrDefault(id)?.FindDeep("select");
}
