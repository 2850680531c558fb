/*
 * Shows the emojis as a grid and sends the tapped one to the clan chat or the battle, as bBattle
 * decides. OnStarted sorts them by the stored order, and onClick sends, updates that order and
 * closes. Dragging in a running battle is off from OnStarted until Close.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The emoji picker of the chat and of battles. Each keeps its own order, the most recently used first.</summary>
public sealed partial class uSendEmoji : BaseUI
{
    const int NeverUsed = 9999, NotOwned = 100_000;

    List<int> ids = [];

    /// <summary>Raised by the battle's picker with the chosen emoji.</summary>
    public event delegateI? callback;

    public bool bBattle { get; init; }

    string StoredOrder => bBattle ? "emojiBattle" : "emojiChat";

    public void onClick(int id)
    {
        if (!Emoji.HaveId(id))
            return;
        if (bBattle)
            SendToBattle(id);
        else
            SendToChat(id);
        // Removing before inserting keeps an id from appearing twice: tapping 3 in [5, 8, 3] gives
        // [3, 5, 8]. An id not yet in the list is just added in front.
        ids.Remove(id);
        ids.Insert(0, id);
        Prefs.SetInts(StoredOrder, [.. ids]);
        Close();
    }

    public override void Close()
    {
        uBattleManager.instance?.DisableDrag = false;
        base.Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        uBattleManager.instance?.DisableDrag = true;
        ids = [.. Prefs.GetInts(StoredOrder)];
        // An owned emoji in third place gets 2, an owned one never used 9999, and one neither used
        // nor owned 109999, so those not owned come last. OrderBy is stable, so equal ids keep
        // their order in Emoji.items.
        foreach (var item in Emoji.items)
            item.sortId = (ids.Contains(item.id) ? ids.IndexOf(item.id) : NeverUsed) + (item.have ? 0 : NotOwned);
        foreach (var item in Emoji.items.OrderBy(item => item.sortId))
        {
            var button = grid.AddChild(emoji).Named($"emoji{item.id}");
            button.id = item.id;
            button.onClick += onClick;
            Utils.SetGrayMaterial(button, !item.have);
            button.Alpha = item.have ? 1 : 0.4f;
        }
    }

    static void SendToChat(int id)
    {
        var msg = new ChatMsg { timeST = QarnDateTime.NowSecTime };
        msg.initEmoji(PlayerContext.player, id);
        ChatManager.SendChat(msg);
    }

    void SendToBattle(int id)
    {
        // A client-only session skips the server call, but the callback is raised either way.
        if (!PlayerContext.isClientOnly)
            Comm.BattleSendEmoji(id).Forget();
        callback?.Invoke(id);
    }
}
