namespace Tessaroth.Game.Lobby;

/// <summary>Renames the player, or asks a new one for their first name and cannot be closed until it has one.</summary>
public sealed partial class uRename : BaseUI
{
    const int ShortestName = 3, LongestName = 12;

    public bool bCreate { get; private set; }

    static bool IsFree => PlayerContext.renamableCount > 0;

    static bool HasTheCrystals => PlayerContext.crystalCount >= PlayerContext.renameCostCrystal;

    public async Task OnConfirmClick()
    {
        var name = ifName.Text.Trim();
        if (name.Length is < ShortestName or > LongestName)
            return;
        if (bCreate)
            Create(name);
        else if (name != PlayerContext.player.name)
            await Rename(name);
    }

    public override void Close()
    {
        if (!bCreate)
            base.Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (!bCreate)
        {
            ifName.Text = PlayerContext.player.name;
            (btnNoPrice.Active, btnWithPrice.Active) = (IsFree, !IsFree);
            (price.currency, price.price) = (ECurrency.crystal, PlayerContext.renameCostCrystal);
            btnWithPrice.disabled = !HasTheCrystals;
        }
        ifName.Focus();
        Utils.FirebaseScreenName("Rename");
    }

    void Create(string name)
    {
        // Whatever is stored so far belongs to the tutorial's stand-in or to a former player.
        Prefs.DeleteAll();
        Prefs.SetBool(Tutorial.DoneKey, true);
        Prefs.Save();
        CardManager.favId = 0;
        Tutorial.CreateName(name);
        bCreate = false;
        Close();
    }

    async Task Rename(string name)
    {
        if (!IsFree && !HasTheCrystals)
            GUIManager.ShowNotEnoughCurrency(ECurrency.crystal);
        else if (await PlayerContext.SetUserName(name))
            Close();
    }
}
