/*
 * Draws one day's reward and lets the player claim it. ShowState derives the look from the
 * NoviceQuest entry, so it runs at start and again after a successful claim, and the item keeps no
 * state of its own.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The gift for one day of a new player's logins.</summary>
public sealed class uNoviceQuestItem : BaseUI
{
    readonly NoviceQuest day;
    readonly uItemIcon itemIcon = new(230) { bShowArena = false };
    readonly LocalLabel lText = Kit.Heading();
    readonly KyvButton btnReceive = Kit.Button("btnReceive", Tone.Confirm).Sized(280, Theme.TapSize).Pulsing();
    readonly Image iCheck = Kit.Icon("check", 120), padlock = Kit.Icon("lock", 80);
    readonly Node shine = Kit.Rays(Theme.Gold, 380);
    readonly Row plate;

    public uNoviceQuestItem(NoviceQuest entry)
    {
        day = entry;
        var status = Kit.Column(lText, btnReceive.OnTap(OnClickReceive), iCheck, padlock).Aligned(Align.Center).Grow();
        plate = this.Tall(306).Add(Kit.Row(new Node(shine, itemIcon), status).Padded(30, 0).Backdrop());
    }

    public int id => day.id;

    public async Task OnClickReceive()
    {
        if (!await Comm.NoviceQuestReceiveItem(id))
            return;
        // Comes before the stamp, because it is what switches the check on once the entry counts
        // as received.
        ShowState();
        Kit.Stamp(iCheck);
    }

    protected override void OnStarted()
    {
        itemIcon.item = day.reward;
        // The text gets id + 1, so the entry with id 0 is shown as 1.
        lText.SetKey("logInN", id + 1);
        ShowState();
    }

    void ShowState()
    {
        btnReceive.Active = shine.Active = day.canReceive;
        iCheck.Active = day.received;
        padlock.Active = !day.canReceive && !day.received;
        // A claimable day wins over the special plate, so the last entry is special only while it
        // can't be claimed.
        plate.Style = day.canReceive ? Theme.RowHighlight : day == NoviceQuest.list[^1] ? Theme.Plate(Tone.Special) : Theme.Row;
    }
}
