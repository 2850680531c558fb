namespace Tessaroth.Game.Lobby;

/// <summary>The battle pass: a level to a row, with its free and its premium reward either side of the line of progress.</summary>
public sealed partial class uBP : BaseUI
{
    const int BuyPage = 0, WaitPage = 1, CompletePage = 2;

    BPItem[] bpItemList = [];
    BPDivider? divider;
    int currentDay;
    float scrolledTo = float.NaN;

    /// <summary>The lowest level with something to claim, or else the current one.</summary>
    static int FirstLevelToLookAt =>
        BattlePass.list.Take(BattlePass.curLevel).FirstOrDefault(step => step.canReceive(false) || step.canReceive(true))?.level
        ?? BattlePass.curLevel;

    static bool CanLevelUp => BattlePass.curLevel < BattlePass.openLevel;

    /// <summary>Builds the list anew.</summary>
    public void Reset()
    {
        btnBuyPremium.Active = !BattlePass.bHavePremium;
        levels.DestroyChildren();
        bpItemList = [.. BattlePass.list.Select(step => new BPItem(step))];
        levels.AddAll([Header(), .. bpItemList, Footer()]);
        divider = CanLevelUp ? levels.Add(new BPDivider()) : null;
        PlaceDivider();
        ResetHeader2();
        if (bpItemList.ElementAtOrDefault(FirstLevelToLookAt) is { } row)
            sr.ScrollTo(row);
    }

    public void ResetHeader2()
    {
        sliderLevel.Show(BattlePass.bpCoin, BattlePass.levelUpCoin);
        lLevel.Text = lLevel2.Text = $"{BattlePass.curLevel}";
        pgLevel.selectedIndex = CanLevelUp ? BuyPage : BattlePass.curLevel < PassRules.MaxLevel ? WaitPage : CompletePage;
        lRemain2Open.Text = Utils.remainTimeUntilNextDay();
        iVerticalProgress.Height = headerHeight + itemHeight * (BattlePass.curLevel + 0.5f);
    }

    public void OnLevelUp()
    {
        PlaceDivider();
        bpItemList.ElementAtOrDefault(BattlePass.curLevel)?.Celebrate();
        ResetHeader2();
    }

    public void OnPremium(bool value)
    {
        btnBuyPremium.Active = !value;
        ResetHeader2();
        PlaceDivider();
        foreach (var row in bpItemList)
            row.Reset();
        Badge.onChange?.Invoke(EBadge.BattlePass);
    }

    /// <summary>Previews the next key reward that is still below the view.</summary>
    public void onScroll(float offset)
    {
        var firstBelow = (int)Math.Max(0, (offset + sr.Height - headerHeight) / itemHeight);
        var next = bpItemList.Skip(firstBelow).FirstOrDefault(row => row.bp.keyItem);
        pBottom.Active = next != null;
        if (next?.iconPremium.itemIcon.item is not { } reward)
            return;
        bottomItem.item = reward;
        bottomText.Text = $"Lv {next.level}: {uItemPopup.TitleOf(reward)}";
    }

    public static void BuyPremium()
    {
        if (ShopManager.PassProduct is not { } product)
            return;
        var popup = Utils.ShowItemPopup(product.item);
        popup.SetShopItem(product);
        popup.onBuyClick = () => Comm.BuyItem(product, 1).Forget();
    }

    public static void ShowBattlePassDesc() => GUIManager.ShowOKDialog("battlePassInfo".ToLocal(), "battlePass".ToLocal()).Forget();

    protected override void OnCreated()
    {
        base.OnCreated();
        pBottom.Active = FirstLevelToLookAt != PassRules.MaxLevel;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        currentDay = QarnDateTime.NowLocal.Day;
        BattlePass.onPremium += OnPremium;
        BattlePass.onLevelup += OnLevelUp;
        Reset();
        Popup();
        Utils.FirebaseScreenName("BP");
    }

    protected override void OnUpdate()
    {
        FollowSeason();
        if (!CanLevelUp)
            lRemain2Open.Text = Utils.remainTimeUntilNextDay();
        lRemainSeason.Text = $"{"bp.seasonEndIn".ToLocal()} {Utils.remainTimeUntil(BattlePass.seasonEndST).ToColor(ColorSet.yellow)}";
        if (sr.Offset != scrolledTo)
            onScroll(scrolledTo = sr.Offset);
    }

    protected override void OnDestroyed()
    {
        BattlePass.onPremium -= OnPremium;
        BattlePass.onLevelup -= OnLevelUp;
    }

    void FollowSeason()
    {
        if (QarnDateTime.NowLocal.Day != 1 || currentDay == 1)
            return;
        // The battle tab may have turned the season already, so the list is rebuilt whatever the answer.
        BattlePass.CheckNewSeason();
        Reset();
        currentDay = 1;
    }

    /// <summary>Keeps the divider, if the list was built with one, under the current level while there is another to buy.</summary>
    void PlaceDivider()
    {
        if (divider == null)
            return;
        const int HeaderAndOwnRow = 2;
        divider.SiblingIndex = BattlePass.curLevel + HeaderAndOwnRow;
        divider.Active = CanLevelUp;
    }
}
