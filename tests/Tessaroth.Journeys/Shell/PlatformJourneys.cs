/*
 * Drives purchases, rewarded ads, test accounts and the flags file through the lobby, against the
 * test store and test ad networks. Journeys that need several starts of the game call world.Play
 * once for each start. Their scripts are static lambdas and cannot capture variables, so values
 * pass from one start to the next through Notes, as text. BuyInStore pays at the store alone,
 * while AskForTheFirstCrystalPack goes through the shop's own buttons, and the journeys pick the
 * one whose half of the purchase they test.
 */
namespace Tessaroth.Journeys;

public sealed class PlatformJourneys : Journey
{
    static ShopItem CrystalPack => ShopManager.Section(EShop.Crystal)[0];

    [Fact]
    public async Task A_purchase_that_was_delivered_but_never_redeemed_is_granted_once_by_a_restore()
    {
        await world.Play(static player =>
        {
            player.EnterLobby();
            player.Notes.Write("crystals", PlayerContext.crystalCount);
            // BuyInStore stops at the store's delivery and sends nothing to the game server, so
            // the purchase is paid for but the crystals are still to come when this start ends.
            player.Await(BuyInStore(player, CrystalPack));
        });

        await world.Play(static player =>
        {
            player.EnterLobby();

            // The store delivers the old purchase first, which must not pass for the new one.
            var other = ShopManager.Section(EShop.Crystal)[1];
            var purchase = IAP.instance.BeginPurchase(other.sku);
            IAP.instance.Store.RestoreTransactions((_, _) => { });
            player.Tap("uTestStore/cancel");
            // Null shows that the cancelled purchase did not take the restored one, which has
            // another sku, as its own result.
            Assert.Null(player.Await(purchase));

            Comm.RestoreIAP().Forget();
            // Notes hold text, so the balance is formatted before it is compared. Any change ends
            // the wait, and the new balance is then noted for the next start.
            player.WaitUntil(() => $"{PlayerContext.crystalCount}" != player.Notes.Read("crystals"));
            player.Notes.Write("crystals", PlayerContext.crystalCount);
        });

        await world.Play(static player =>
        {
            player.EnterLobby();
            Assert.True(player.Await(Comm.RestoreIAP()));
            // The second restore succeeds but must leave the balance as the first one left it.
            Assert.Equal(player.Notes.Read("crystals"), $"{PlayerContext.crystalCount}");
        });
    }

    [Fact]
    public Task A_purchase_whose_receipt_is_refused_stays_pending_and_is_consumed_only_once_redeemed() => world.Play(static player =>
    {
        player.EnterLobby();
        var crystals = PlayerContext.crystalCount;
        var sold = IAP.instance.Store.FindProduct(CrystalPack.sku)!;
        // This receipt is made for the same product id and transaction id that the purchase
        // carries, unlike the one marked "forged" below.
        var paid = sold with { TransactionId = "t2", Receipt = TestStoreReceipt.For(sold.Id, "t2") };

        // The code of each answer, and how many purchases the store has been told to forget by then.
        Assert.Equal(
            [(Shop.InvalidReceipt, 0), (Total.OK, 1), (Shop.AlreadyExistsReceipt, 2)],
            new[] { sold with { TransactionId = "t1", Receipt = "forged" }, paid, paid }.Select(delivered => BuyWith(player, delivered)));
        // Of the three deliveries only the first with a good receipt pays out, so the balance
        // rises by one pack times the first-purchase factor. The repeat of "t2" is consumed too,
        // but adds nothing.
        Assert.Equal(crystals + CrystalPack.item.count * ShopRules.FirstPurchaseFactor, PlayerContext.crystalCount);

        // The store delivers this product in place of the sheet's answer.
        static (uint?, int) BuyWith(Player player, StoreProduct delivered)
        {
            // The task is kept and not awaited here, because it needs the steps below to finish:
            // the delivery, and then the closing of whatever dialog or reward it brings up.
            var purchase = Comm.BuyItem(CrystalPack, 1);
            var sheet = player.WaitFor<uTestStore>();
            IAP.instance.ProcessPurchase(delivered);
            player.WaitUntil(() => purchase.IsCompleted || player.Find<uOKCancelDialog>() != null || player.Find<uGetItemCurrency>() != null);
            // A refusal is closed by its ok button and anything else by a tap at a fixed point.
            // The short run after each tap gives the game frames in which to react before the task
            // is looked at again.
            while (!purchase.IsCompleted)
            {
                if (player.Find<uOKCancelDialog>() is { } refusal)
                    player.Tap(refusal.FindDeep("ok")!);
                else
                    player.Tap(new Vector2(0, -1200));
                player.Run(0.3f);
            }
            // The delivery did not come from the sheet's own buttons, so the sheet is closed by
            // hand. Otherwise the next call could find this one instead of its own.
            player.Tap(sheet.FindDeep("cancel")!);
            // The log covers the whole play, so this count adds up over the calls: 0 after the
            // forged receipt, 1 after the good one and 2 after its repeat.
            var consumed = player.Host.Log.Count(line => line.StartsWith("[IAP] ConsumePurchase.", StringComparison.Ordinal));
            return (player.Await(purchase).resultCode, consumed);
        }
    });

    [Fact]
    public Task A_declined_payment_grants_nothing_and_leaves_the_store_free_for_the_next_purchase() => world.Play(static player =>
    {
        var crystals = AskForTheFirstCrystalPack(player);
        var title = IAP.instance.Store.FindProduct(CrystalPack.sku)!.LocalizedTitle;
        Assert.Equal("crystal0".ToLocal(), title);
        Assert.Contains(player.WaitFor<uTestStore>().Descendants<Label>(), label => label.Text == title);
        player.Tap("testStore.buy");
        player.WaitUntilGone<uTestStore>();
        player.WaitUntil(() => uLoading.instance == null);
        // A reward that came late would appear in this second, before the checks that there is
        // none.
        player.Run(1);

        Assert.Equal(crystals, PlayerContext.crystalCount);
        Assert.DoesNotContain(player.Shown, node => node is uGetItem or uGetItemCurrency);
        // A new sheet can open only if the declined purchase no longer occupies the store.
        // Cancelling it gives null.
        var next = IAP.instance.BeginPurchase(CrystalPack.sku);
        player.Tap(player.WaitFor<uTestStore>().FindDeep("cancel")!);
        Assert.Null(player.Await(next));
    }, "--test-store", "fail");

    [Fact]
    public Task A_deferred_purchase_keeps_the_player_waiting_until_it_is_paid_and_then_shows_its_reward() => world.Play(static player =>
    {
        var crystals = AskForTheFirstCrystalPack(player);
        player.Tap("testStore.buy");
        player.Run(3);
        Assert.Equal(crystals, PlayerContext.crystalCount);
        // The loading screen is still up although the buy button was tapped three seconds ago: the
        // purchase is neither paid nor given up.
        Assert.NotNull(uLoading.instance);

        player.WaitUntil(() => player.Find<uGetItem>() != null || player.Find<uGetItemCurrency>() != null, "the reward");
        Assert.True(PlayerContext.crystalCount > crystals);
        // Nothing may be left in the store's folder once the reward is shown. GetFiles throws if
        // the folder does not exist, so the check also needs the store to have created it.
        Assert.Empty(Directory.GetFiles(Path.Combine(Device.DataPath, "test-store")));
    }, "--test-store", "defer");

    [Fact]
    public Task An_ad_rewards_only_when_it_ran_out_and_the_second_network_follows_the_first() => world.Play(static player =>
    {
        player.EnterLobby();
        // Without tickets the co-op button leads to uAddTicket, which has the ad button.
        PlayerContext.SetCurrency(ECurrency.ticket, 0);
        player.Tap("btnCoop");
        player.Tap("uAddTicket/btnAd");
        player.Capture<uTestAd>();
        player.Tap("uTestAd/btnClose");
        // Closing the first network's ad early brings up the second network's, so a second close
        // is needed before the ad screen goes away. Neither ad ran out, hence no ticket and a
        // reported failure.
        player.Tap("uTestAd/btnClose");
        player.WaitUntilGone<uTestAd>();
        player.Run(1);
        Assert.Equal(0, PlayerContext.ticket);
        Assert.Contains("analytics ErrorClient ShowRewardedAd=fail", ReportLog.Lines);

        ((TestAds)MobileAdsManager.instance.Primary.Service).Error = "offline";
        player.Run(0.1f);
        player.Tap("uAddTicket/btnAd");
        player.WaitFor<uTestAd>();
        // The first network now reports an error, so this ad comes from the second. It is left to
        // run out before Back closes it, and that earns the ticket.
        player.Run(6);
        player.Back();
        player.WaitUntil(() => PlayerContext.ticket == 1);
        Assert.Contains("analytics AdView ad_unit_name=CoopTicket", ReportLog.Lines);
    });

    [Fact]
    public async Task A_test_account_leads_to_the_same_player_from_any_profile()
    {
        await world.Play(NoteThePlayer, "--account", "ada");
        var first = world.Notes.Read("player");
        await world.Play(NoteThePlayer, "--account", "ada", "--profile", "laptop");
        Assert.Equal(first, world.Notes.Read("player"));

        // With no account given, the player belongs to the profile, so a new profile means another
        // player.
        await world.Play(NoteThePlayer, "--profile", "guest");
        Assert.NotEqual(first, world.Notes.Read("player"));

        static void NoteThePlayer(Player player)
        {
            player.EnterLobby();
            // The platform must count as logged in exactly when the --account option was given, so
            // this one script serves all three starts.
            Assert.Equal(GameApp.Options.Account != null, MobilePlatform.Instance.PlatformLogined);
            player.Notes.Write("player", PlayerContext.player.id);
        }
    }

    [Fact]
    public Task The_QA_flag_stops_only_the_analytics_and_a_short_flags_file_is_read_as_it_is() => world.Play(static player =>
    {
        var flagsFile = Path.Combine(Device.DataPath, "cmd2.dat");
        // The file is a single byte, written before the title is reached. The checks below expect
        // the value 2 to turn on bQAServer alone, and the file to keep its length of one byte.
        AtomicFile.WriteAllBytes(flagsFile, [2]);
        Prefs.SetBool("TutorialDone", true);
        player.WaitForTitle();
        // Only lines reported after the title count. The list is never cleared here, so its length
        // marks where the lobby's reports begin.
        var reported = ReportLog.Lines.Count;
        player.EnterLobby();

        Assert.Equal((true, false, false), (hiddenCmd.bQAServer, hiddenCmd.bBypass, hiddenCmd.bEnabled));
        Assert.Equal([2], File.ReadAllBytes(flagsFile));
        var since = ReportLog.Lines.Skip(reported).ToList();
        Assert.DoesNotContain(since, line => line.StartsWith("analytics "));
        Assert.Contains(since, line => line.StartsWith("crash "));
        Assert.Contains(since, line => line.StartsWith("attribution "));
    });

    /// <summary>
    /// Returns the purchase while it may still be running. The caller has to await it through the
    /// player, which keeps the game going meanwhile.
    /// </summary>
    static Task<StoreProduct?> BuyInStore(Player player, ShopItem item)
    {
        var purchase = IAP.instance.BeginPurchase(item.sku);
        player.Capture<uTestStore>();
        player.Tap("testStore.buy");
        return purchase;
    }

    /// <summary>Goes from the title to the test store's sheet for the first crystal pack.</summary>
    /// <returns>The crystals held before it.</returns>
    static int AskForTheFirstCrystalPack(Player player)
    {
        player.EnterLobby();
        var crystals = PlayerContext.crystalCount;
        player.OpenShop();
        player.Tap(player.Offer(EShop.Crystal, 0));
        player.Tap("btnBuy");
        return crystals;
    }
}
