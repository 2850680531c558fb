namespace Tessaroth.Game.Lobby;

/// <summary>Changes the settings of the player's clan. Its name changes only with a free rename or a paid one.</summary>
public sealed partial class uClanSetting : ClanEditor
{
    bool renameClicked;

    /// <summary>For a submaster, who may not rename the clan.</summary>
    public bool bHideBuyRename { get; set; }

    protected override int ClanLevel => ClanManager.playerClan?.clanLevel ?? 0;

    static bool CanPay => PlayerContext.crystalCount >= ClanManager.RenameCrystal;

    public void OnBuyRename()
    {
        if (btnRename.disabled)
            return;
        if (!CanPay)
        {
            GUIManager.ShowNotEnoughCurrency(ECurrency.crystal);
            return;
        }

        // Nothing is paid yet: saving charges for a name that really changed.
        renameClicked = true;
        OnCanBuyRenameChange();
    }

    public async Task OnSave()
    {
        if (await Comm.ClanSaveSetting(IfName.Text.Trim(), IfDesc.Text, EmblemId, MinTrophy, Language, tgPrivate.IsOn))
            Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (ClanManager.playerClan is { } clan)
        {
            (IfName.Text, IfDesc.Text, ClanIcon.clan) = (clan.name, clan.desc, clan);
            (EmblemId, MinTrophy, Language, tgPrivate.IsOn) = (clan.emblemId, clan.minTrophy, clan.language, clan.bPrivate);
        }
        Utils.FirebaseScreenName("ClanSetting");
        rtRename.Active = !bHideBuyRename;
        OnCanBuyRenameChange();
    }

    void OnCanBuyRenameChange()
    {
        var canRename = !bHideBuyRename && (ClanManager.renamableCount > 0 || renameClicked);
        lCanRename.Active = lNameLen.Active = IfName.BlocksPointer = canRename;
        btnRename.Active = iLock.Active = !canRename;
        IfName.Label.Color = canRename ? Theme.Text : Theme.Faint;
        lPrice.Text = $"{ClanManager.RenameCrystal}";
        (btnRename.disabled, lPrice.Color) = CanPay ? (false, Color.White) : (true, new Color(1, 0, 0));
    }
}
