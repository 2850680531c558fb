/*
 * Plays purchases, rank-ups, renames and claims through the game's own calls, then checks the
 * model they leave in memory against the server. The first test runs the static stage methods one
 * after another in a single session. The stages pass each other nothing directly: each works on
 * the static model (PlayerContext, CardManager, Mail, Quest) as the one before left it. The
 * remaining tests take one purchase path each: a pending one, a cancelled, paid or redeemed one,
 * and a refused or doubled one.
 */
using static Tessaroth.Journeys.SessionSteps;

namespace Tessaroth.Journeys;

/// <summary>No push corrects the game's own bookkeeping, so it must come to what the server keeps.</summary>
public sealed class EconomyTests : Journey
{
    [Fact]
    public Task After_purchases_rank_ups_renames_and_claims_logging_in_again_changes_nothing() => world.Play(static player =>
    {
        player.StartLoggedIn();
        // The order matters. TakeMail asserts that the list holds exactly one mail, and GetRich
        // comes before the stages that spend coins and crystals.
        Action<Player>[] stages = [TakeMail, SessionSteps.GetRich, BuyOneOfEverything, RankUp, ChangeProfile, ClaimEverything];
        foreach (var stage in stages)
        {
            // A new snapshot for each stage lets the NotEqual below prove that this very stage did
            // something. A stage that did nothing would leave model and server in agreement and
            // pass unnoticed.
            var before = ModelDump.Take();
            stage(player);
            Assert.NotEqual(before, ModelDump.Take());
            player.AssertServerAgrees();
        }
    });

    [Fact]
    public Task A_paid_purchase_stays_pending_until_the_server_has_settled_it() => world.Play(static player =>
    {
        player.OpenEmptyLobby();
        // The link has to be in place before LogInByFlow connects, because Insert replaces both
        // the session and the address it uses.
        var link = Link.Insert();
        player.LogInByFlow();
        var pack = ShopManager.Section(EShop.Crystal)[0];
        // LeavePending gives the path of the file that marks the purchase as pending. The crystals
        // are read here, before anything is granted, as the base for both later counts.
        var (pending, crystals) = (LeavePending(pack), PlayerContext.crystalCount);
        player.WaitUntil(() => IAP.instance.GetPrice(pack.sku) is not null);

        // The server is never reached, and the test answers for it.
        link.Silence();
        var restore = Comm.RestoreIAP();
        // EndRequest is offered the failed answer again and again until it returns true, since the
        // restore started above may not have its request waiting yet.
        player.WaitUntil(() => Session.EndRequest(new QarnProto.Lobby.Shop.ShopIAPProductBuyReq(),
            new Server.CSResult<List<Item>> { resultCode = Total.Failed }));
        // The restore itself succeeds although its purchase was answered with Failed. The file
        // must outlive it, or the paid purchase would be lost.
        player.Succeed(restore);
        Assert.True(File.Exists(pending));

        // Cut also ends the silence, so the login that follows reaches the real server over a new
        // connection.
        link.Cut();
        player.LogInAgain();
        player.Succeed(Comm.RestoreIAP());
        Assert.False(File.Exists(pending));
        // The grant is twice the pack's count: 100 crystals and a pack of 50 must come to 200.
        Assert.Equal(crystals + 2 * pack.item.count, PlayerContext.crystalCount);

        // Delivered again, as when the game quit between the grant and the confirmation.
        File.WriteAllText(pending, "");
        // Writing the file again makes the settled purchase pending once more. The restore must
        // remove it and leave the crystals as they were, so the second delivery grants nothing.
        player.Succeed(Comm.RestoreIAP());
        Assert.False(File.Exists(pending));
        Assert.Equal(crystals + 2 * pack.item.count, PlayerContext.crystalCount);
    });

    [Fact]
    public Task Only_a_completed_store_purchase_grants_and_reports_revenue() => world.Play(static player =>
    {
        player.StartLoggedIn();
        var pack = ShopManager.Section(EShop.Crystal)[0];
        var crystals = PlayerContext.crystalCount;
        player.WaitUntil(() => IAP.instance.GetPrice(pack.sku) is not null);

        // The purchase is started but not finished here, because it waits for the store's button
        // that the next line taps.
        var cancelled = Comm.BuyItem(pack, 1);
        player.Tap("cancel");
        Assert.Equal(Shop.IAPFailed, player.Finish(cancelled).resultCode);
        // A cancelled purchase is told by its result code alone, without a dialog.
        Assert.Empty(Dialogs);

        var paid = Comm.BuyItem(pack, 1);
        player.Tap("testStore.buy");
        Assert.Equal(Total.OK, player.Finish(paid).resultCode);
        Assert.Equal(crystals + 2 * pack.item.count, PlayerContext.crystalCount);
        // A completed purchase must leave nothing behind for a later restore to find.
        Assert.Empty(player.Finish(IAP.instance.BeginRestorePurchase())!);

        player.Redeem(pack);
        // One cancelled, one paid and one redeemed purchase must leave exactly one af_purchase
        // line, and Assert.Single fails on none as well as on two.
        Assert.EndsWith($"af_content_type={pack.sku}", Assert.Single(ReportLog.Lines, line => line.Contains("af_purchase")));
    });

    [Fact]
    public Task A_double_tap_buys_once_and_a_refused_purchase_changes_nothing() => world.Play(static player =>
    {
        player.StartLoggedIn();
        var (chest, before) = (ShopManager.Section(EShop.Chest)[^1], ModelDump.Take());
        // Any code but OK will do here, but the same code must then appear in the dialog and in
        // the analytics line.
        var refusal = player.Finish(Comm.BuyItem(chest, 1)).resultCode;
        Assert.NotEqual(Total.OK, refusal);
        AssertLastDialog(refusal);
        Assert.Contains($"analytics Error BuyItem={refusal}", ReportLog.Lines);
        ModelDump.AssertSameAs(before);

        player.GetRich();
        var crystals = PlayerContext.crystalCount;
        var coins = ShopManager.Section(EShop.Coin)[0];
        // Both calls are made before either is awaited, as in a double tap. WhenAll keeps their
        // order, so the first must succeed and the second fail. With 500 crystals and a price of
        // 60, 440 must remain, not 380.
        var taps = player.Finish(Task.WhenAll(Comm.BuyItem(coins, 1), Comm.BuyItem(coins, 1)));
        Assert.Equal([Total.OK, Total.Failed], taps.Select(tap => tap.resultCode));
        Assert.Equal(crystals - coins.price, PlayerContext.crystalCount);
        Assert.Equal(0, uLoading.refCount);
        player.AssertServerAgrees();
    });

    /// <summary>
    /// Takes the attachment of the one mail. The request returns only a drop result, so this stage
    /// turns it into items, processes them and then removes the mail from the list itself.
    /// </summary>
    static void TakeMail(Player player)
    {
        Mail.AddMails(player.Finish(Comm.LobbySvr_MailBoxOpen())!.MailBox.Mails);
        var mail = Assert.Single(Mail.list);
        var drop = player.Finish(Comm.LobbySvr_MailAttachmentRecv(mail.id))!.SuccessUnit.DropResult;
        var items = Server.MakeItemsFromDropResult(drop)!;
        player.Await(Comm.ProcessReceivedItems(items, items.FindLast(item => item.type == EItemType.chest), false, null));
        Mail.RemoveMail(mail);
    }

    static void BuyOneOfEverything(Player player)
    {
        // Offers priced in cash are redeemed, while all the others below go through Buy.
        foreach (var offer in ShopManager.Section(EShop.Special).Where(offer => offer.currency == ECurrency.cash))
            player.Redeem(offer);
        foreach (var offer in player.Finish(Comm.ShopDailyRefresh(force: false))!.Concat(ShopManager.Section(EShop.Chest)))
            player.Buy(offer);
        player.Buy(ShopManager.Section(EShop.Chest)[0], count: 3);
        // The slot depends on the time, so it is computed at the moment of buying.
        player.Buy(ShopManager.Section(EShop.Special)[ShopRules.WeeklyChestSlot(QarnDateTime.NowSecTime)]);
        // The price test passes over the free ticket offer in the same section.
        player.Buy(Offer(EShop.Hidden, offer => offer.item.type == EItemType.ticket && offer.price > 0));
        player.Buy(Offer(EShop.Hidden, offer => offer.item.type == EItemType.BPLevelUp));
    }

    /// <summary>
    /// Ranks up each card once if wildcards of its rarity and the coins suffice. A card that needs
    /// 10 copies and has 7 takes 3 wildcards; one that has 12 takes none, because Math.Max stops at
    /// 0. Wildcards and coins are read afresh for each card, since earlier rank-ups spend them.
    /// </summary>
    static void RankUp(Player player)
    {
        foreach (var (id, card) in CardManager.myCard.Index())
        {
            var missing = Math.Max(0, card.rankUpCount - card.count);
            var wildcards = CardManager.GetWildcardCount(CardManager.GetCardRarity(id));
            // A rankUpCount of 0 would give no missing copies and so pass the wildcard test, hence
            // the first condition.
            if (card.rankUpCount > 0 && missing <= wildcards && card.GetRankUpCost() <= PlayerContext.coinCount)
                player.Succeed(CardManager.CardRankup(id, missing));
        }
    }

    static void ChangeProfile(Player player)
    {
        // Read before both renames, so the assertion shows that the first was free and only the
        // second was paid for.
        var crystals = PlayerContext.crystalCount;
        player.Succeed(PlayerContext.SetUserName("Free"));
        player.Succeed(PlayerContext.SetUserName("Paid"));
        Assert.Equal(crystals - PlayerContext.renameCostCrystal, PlayerContext.crystalCount);
        player.Succeed(PlayerContext.SetAvatarId(Avatar.items.Last(avatar => avatar.having).id));
        player.Succeed(PlayerContext.SetAvatarFrameId(Frame.items.Last(frame => frame.having).id));
    }

    static void ClaimEverything(Player player)
    {
        player.Succeed(Comm.NoviceQuestReceiveItem(0));
        foreach (var row in BattlePass.list.Where(row => row.canReceive(false)))
        {
            player.Succeed(Comm.BattlePassReceiveItem(row.level, bPremium: false));
            player.Succeed(Comm.BattlePassReceiveItem(row.level, bPremium: true));
            // The test sets the flags itself, once both claims have succeeded, to bring the model
            // level with the server.
            row.normalReceived = row.premiumReceived = true;
        }
        Assert.NotEmpty(player.Finish(Quest.list[0].ReceiveAll()).ids);
        // Find starts from the top after each claim and the loop ends when nothing is left to
        // claim, so it relies on Receive changing what CanReceive answers.
        while (Quest.list.Find(quest => quest.CanReceive()) is { } quest)
            Assert.Equal(Total.OK, player.Finish(quest.Receive(bShowPopup: true)).resultCode);
        // A career has several steps, so the same one can come up again.
        while (Career.list.Find(career => career.CanReceive()) is { } career)
            player.Succeed(career.Receive());
    }
}
