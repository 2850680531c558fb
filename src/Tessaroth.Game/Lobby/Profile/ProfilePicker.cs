namespace Tessaroth.Game.Lobby;

/// <summary>What the avatar and the frame picker share: a preview over a grid, and a button that uses the selection.</summary>
public abstract partial class ProfilePicker : BaseUI
{
    readonly Dictionary<int, ItemsHaving> entries = [];

    public int usingId { get; private set; }

    public int selectedId { get; private set; }

    public void OnClickItem(int id)
    {
        selectedId = id;
        var entry = entries.GetValueOrDefault(id);
        btnSelect.disabled = id == usingId || entry is not { having: true };
        foreach (var cell in Content.Children.OfType<SimpleItem>())
            cell.iSelected.Active = cell.id == id;
        Preview(id);
        lName.Text = entry?.getName() ?? "";
        lState.SetKey(id == usingId ? "profile.inUse" : entry is { having: true } ? "profile.owned" : "profile.locked");
        userIcon.TweenScale(1, 0.25f).From(0.85f).SetEase(Ease.OutBack);
    }

    public async Task OnUse()
    {
        if (!btnSelect.disabled && await Use(selectedId))
            Destroy();
    }

    protected abstract void Preview(int id);

    protected abstract Task<bool> Use(int id);

    protected void Offer(IEnumerable<ItemsHaving> table, int idInUse)
    {
        usingId = idInUse;
        foreach (var entry in table)
        {
            entries[entry.id] = entry;
            Content.Add(new SimpleItem(entry, cellSize, OnClickItem));
        }
        // Not through the icon's user, which it would show again when it starts.
        userIcon.SetAvatar(PlayerContext.player.avatarId);
        userIcon.SetAvatarFrame(PlayerContext.player.frameId);
        OnClickItem(usingId);
    }
}
