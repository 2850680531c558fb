/*
 * Opens the first screens by tap or instantiation, and the rest by calling the game's reward code
 * with made-up items. Reveals take game time, so the pictures follow a timed run. The last
 * currency popup is captured without being closed here; TourTests then waits until only toasts
 * remain.
 */
namespace Tessaroth.Journeys;

/// <summary>The ruby box, the tower's intro, the support chest and every popup of a reward.</summary>
public sealed class RewardTour : ITour
{
    public void Walk(Player player)
    {
        player.Tap("btnRubyBox");
        player.Capture<uOpenRubyBox>();
        player.Tap("btnClose");
        player.Tap("btnTower");
        player.Capture<uTowerIntro>();
        player.Back();
        Utils.Instantiate(uRef.supportChest);
        player.Capture<uSupportChest>();
        player.Back();

        OpenLegendaryChest(player);
        ShowReward(player, "one", [new(EItemType.wildcard, 2, 3)]);
        ShowReward(player, "currencies", [new(EItemType.coin, 0, 500), new(EItemType.crystal, 0, 20), new(EItemType.ruby, 0, 10)]);
        ShowReward(player, "many", [.. Enumerable.Range(0, 27).Select(id => new Item(EItemType.card, id, 12 + id))]);

        Comm.ProcessReceivedItems([new(EItemType.coin, 0, 1300)], null, true, null).Forget();
        player.Run(0.75f);
        player.Capture(player.WaitFor<uGetItemCurrency>(), nameof(uGetItemCurrency));
    }

    static void OpenLegendaryChest(Player player)
    {
        var legend = CardManager.cardStuffs.First(card => card.rarity == ERarity.legendary).id;
        var chest = new Item(EItemType.chest, 4, 1);
        List<Item> items =
            [new(EItemType.coin, 0, 2400), new(EItemType.crystal, 0, 30), new(EItemType.card, 1, 14), new(EItemType.card, 3, 9)];
        // The task is kept rather than awaited here, because the taps below carry the reveal on.
        // Awaiting it at the end makes sure that the whole sequence has finished.
        var shown = Comm.ProcessReceivedItems([.. items, new(EItemType.card, legend, 1)], chest, true, chest.name);
        var box = player.Capture<uBoxOpen>();
        player.Run(1.05f);
        // Passing the same box again gives a second picture of it, 1.05 seconds further into its
        // opening.
        player.Capture(box, "uBoxOpen-open");

        var reveal = player.Capture<uGetLegendaryCard>("silhouette");
        player.Run(3.5f);
        player.Capture(reveal, nameof(uGetLegendaryCard));
        player.Tap(Vector2.Zero);
        player.Capture<uGetItem>();
        player.Tap(Vector2.Zero);
        player.Await(shown);
    }

    static void ShowReward(Player player, string state, List<Item> items)
    {
        Utils.ShowItemBought(null, items, null).Forget();
        // The run grows with the number of items: one gets 0.4 seconds, 27 get 10.8, so that a
        // long list has time to appear.
        player.Run(0.4f * items.Count);
        player.Capture<uGetItem>(state);
        player.Back();
    }
}
