namespace Tessaroth.Game.Lobby;

/// <summary>What the player has received, popping in one by one. A card that is new to them is revealed first.</summary>
public sealed partial class uGetItem : BaseUI
{
    const int OpeningMs = 500, MsBetweenItems = 400;

    public readonly TaskCompletionSource<bool> tsc = new();
    readonly Func<uGetLegendaryCard> pfLegendaryCard = () => new();
    bool closing;

    public List<Item> items { get; set; } = [];

    public Callback? onClose { get; set; }

    public override void Close()
    {
        if (!lTabToContinue.Active || closing)
            return;
        closing = true;
        if (Tutorial.bInTutorial)
            Tutorial.tutorialInstance?.Advance();
        lTabToContinue.KillTweens();
        onClose?.Invoke(true);
        base.Close();
        tsc.TrySetResult(true);
    }

    /// <summary>Completes when the reveal is gone.</summary>
    public Task<bool> ShowLegendaryCard(int cardId, int count)
    {
        var gone = new TaskCompletionSource<bool>();
        var reveal = Utils.Instantiate(pfLegendaryCard);
        reveal.cardId = cardId;
        reveal.bFirst = CardManager.GetCardRank(cardId) == 1 && AreAllCopies(cardId, count);
        reveal.onDestroy = gone.SetResult;
        return gone.Task;
    }

    protected override void OnStarted()
    {
        if (items is [{ type: EItemType.coin or EItemType.crystal } money])
        {
            Utils.Instantiate(uRef.GetItemCurrency).item = money;
            onClose?.Invoke(true);
            Destroy();
            return;
        }
        base.OnStarted();
        ShowItems().Forget();
    }

    // Whoever waits for the popup must also go on when it is taken down with its scene.
    protected override void OnDestroyed() => tsc.TrySetResult(true);

    /// <summary>The first copy of a card becomes the card itself, and the others its spare copies.</summary>
    static bool AreAllCopies(int cardId, int count) => count == CardManager.GetCardCount(cardId) + 1;

    static bool IsNewCard(Item item) =>
        item.type == EItemType.card
        && CardManager.GetCardRank(item.id) == CardManager.startRank[(int)CardManager.GetCardRarity(item.id)]
        && AreAllCopies(item.id, item.count);

    async Task ShowItems()
    {
        UncoverChest();
        MakeRoomFor(items.Count);
        await Delay(OpeningMs);
        group.DestroyChildren();
        foreach (var (index, item) in items.Index())
        {
            var isNew = IsNewCard(item) && !Tutorial.bInTutorial;
            if (isNew)
                await ShowLegendaryCard(item.id, item.count);
            if (IsDestroyed)
                return;
            PopIn(AddIcon(item, index, isNew));
            await Delay(MsBetweenItems);
        }
        BlinkText(lTabToContinue, 0);
        Utils.FirebaseScreenName("GetItem");
    }

    void PopIn(uItemIcon icon)
    {
        if (items.Count == 1)
            RewardIcons.PopLone(icon);
        else
            PopupItem(icon, 0);
        AudioManager.PlaySFX(Clip.GetItem);
    }
}
