/*
 * Loads the clan's notice into the field, and allows saving only while the text differs from the
 * stored one.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Edits the notice that stands above the clan's chat.</summary>
public sealed partial class uClanNotice : BaseUI
{
    bool IsUnchanged => ifNotice.Text == ClanManager.playerClan?.notice;

    public void OnChangeNotice()
    {
        lLen.ShowLength(ifNotice);
        btnSave.disabled = IsUnchanged;
    }

    public async Task OnSave()
    {
        // An unchanged text sends nothing, and a false answer leaves the popup open with the text
        // still in it.
        if (!IsUnchanged && await Comm.ClanSetNotice(ifNotice.Text))
            Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ifNotice.Text = ClanManager.playerClan?.notice ?? "";
        OnChangeNotice();
        Utils.FirebaseScreenName("ClanNotice");
    }
}
