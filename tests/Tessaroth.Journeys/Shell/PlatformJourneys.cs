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
            Assert.Null(player.Await(purchase));

            Comm.RestoreIAP().Forget();
            player.WaitUntil(() => $"{PlayerContext.crystalCount}" != player.Notes.Read("crystals"));
            player.Notes.Write("crystals", PlayerContext.crystalCount);
        });

        await world.Play(static player =>
        {
            player.EnterLobby();
            Assert.True(player.Await(Comm.RestoreIAP()));
            Assert.Equal(player.Notes.Read("crystals"), $"{PlayerContext.crystalCount}");
        });
    }

    [Fact]
    public Task An_ad_rewards_only_when_it_ran_out_and_the_second_network_follows_the_first() => world.Play(static player =>
    {
        player.EnterLobby();
        PlayerContext.SetCurrency(ECurrency.ticket, 0);
        player.Tap("btnCoop");
        player.Tap("uAddTicket/btnAd");
        player.Capture<uTestAd>();
        player.Tap("uTestAd/btnClose");
        player.Tap("uTestAd/btnClose");
        player.WaitUntilGone<uTestAd>();
        player.Run(1);
        Assert.Equal(0, PlayerContext.ticket);
        Assert.Contains("analytics ErrorClient ShowRewardedAd=fail", ReportLog.Lines);

        ((TestAds)MobileAdsManager.instance.Primary.Service).Error = "offline";
        player.Run(0.1f);
        player.Tap("uAddTicket/btnAd");
        player.WaitFor<uTestAd>();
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

        await world.Play(NoteThePlayer, "--profile", "guest");
        Assert.NotEqual(first, world.Notes.Read("player"));

        static void NoteThePlayer(Player player)
        {
            player.EnterLobby();
            Assert.Equal(GameApp.Options.Account != null, MobilePlatform.Instance.PlatformLogined);
            player.Notes.Write("player", PlayerContext.player.id);
        }
    }

    [Fact]
    public Task The_QA_flag_stops_only_the_analytics_and_a_short_flags_file_is_read_as_it_is() => world.Play(static player =>
    {
        var flagsFile = Path.Combine(Device.DataPath, "cmd2.dat");
        AtomicFile.WriteAllBytes(flagsFile, [2]);
        Prefs.SetBool("TutorialDone", true);
        player.WaitForTitle();
        var reported = ReportLog.Lines.Count;
        player.EnterLobby();

        Assert.Equal((true, false, false), (hiddenCmd.bQAServer, hiddenCmd.bBypass, hiddenCmd.bEnabled));
        Assert.Equal([2], File.ReadAllBytes(flagsFile));
        var since = ReportLog.Lines.Skip(reported).ToList();
        Assert.DoesNotContain(since, line => line.StartsWith("analytics "));
        Assert.Contains(since, line => line.StartsWith("crash "));
        Assert.Contains(since, line => line.StartsWith("attribution "));
    });

    static Task<StoreProduct?> BuyInStore(Player player, ShopItem item)
    {
        var purchase = IAP.instance.BeginPurchase(item.sku);
        player.Capture<uTestStore>();
        player.Tap("testStore.buy");
        return purchase;
    }
}
