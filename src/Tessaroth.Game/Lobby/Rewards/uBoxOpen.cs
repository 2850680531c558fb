namespace Tessaroth.Game.Lobby;

/// <summary>A chest that rattles and springs open. It stays under the popup of its rewards, and closes with it.</summary>
public sealed partial class uBoxOpen : BaseUI
{
    public const float StandardDelay = 1, LegendaryDelay = 2;
    const int OpenMs = 500;

    public readonly TaskCompletionSource<bool> tsc = new();
    bool Clicked;

    public int boxId { get; set; }

    public string? title { get; set; }

    public List<Item> items { get; set; } = [];

    /// <summary>The seconds until the chest opens by itself.</summary>
    public float delay { get; init; } = StandardDelay;

    bool IsLegendary => delay != StandardDelay;

    /// <summary>Opens the chest and shows its rewards at once. The timer ends here too, so they are shown only once.</summary>
    public void OnClick()
    {
        if (Clicked)
            return;
        Clicked = true;
        ps.Active = false;
        OpenLid();
        MakeWayForRewards();
        if (items.Count > 0)
            Utils.ShowItemBought(title, items, OnIBClose).Forget();
        else
            Close();
    }

    public void OnIBClose(bool result) => Close();

    public override void Close()
    {
        if (bClosing)
            return;
        AudioManager.ResumeMusic();
        base.Close();
    }

    protected override void OnStarted()
    {
        AudioManager.PauseMusic();
        base.OnStarted();
        AudioManager.PlaySFX(IsLegendary ? Clip.OpenChestLegendary : Clip.OpenChest);
        AudioManager.PlaySFX(Clip.UserRankup);
        ShowClosedChest();
        OpenInTime().Forget();
    }

    protected override void OnDestroyed() => tsc.TrySetResult(true);

    async Task OpenInTime()
    {
        await Delay((int)(delay * 1000));
        OpenLid();
        await Delay(OpenMs);
        OnClick();
        Utils.FirebaseScreenName("BoxOpen");
    }
}
