/*
 * Fills the shop's sections and keeps them in step with state that changes elsewhere. OnStarted
 * subscribes to logins and draws the sections, OnEnabled brings in the daily shop, and OnUpdate
 * compares what was last drawn with the live values and redraws just the part that differs. The
 * drawn state lives in lastWeekId, drawnWithPass, bonusTag.Active and checkedDay, so a method that
 * redraws a section must also refresh its marker. Special tiles hold a reference to this page and
 * call InitSpecialItems when they sell out.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The lobby's shop page: special offers, the daily shop, chests, and packs of crystals and coins.</summary>
public sealed partial class uShop : BaseUI
{
    const int NoWeek = -1;
    const int PassOffer = 0, StarterOffer = 1, HeroOffer = 2;
    const int LastStarterArena = 4, MostSpecialOffers = 2;

    /// <summary>
    /// Whether the player had the pass when the special offers were last drawn; OnUpdate redraws
    /// them once this no longer matches.
    /// </summary>
    bool drawnWithPass;

    /// <summary>The week slot of the attribute chest on show, or -1 while there is none.</summary>
    public int lastWeekId { get; private set; } = NoWeek;

    static int WeekSlot => ShopRules.WeeklyChest(Utils.WeekIndex());

    public void InitShopItems()
    {
        // Chests are drawn before the tutorial check, so they appear in both modes.
        InitChest();
        uiCrystal.Active = uiCoin.Active = shortcuts.Active = !Tutorial.bInTutorial;
        if (Tutorial.bInTutorial)
        {
            SetTutorialShop();
            return;
        }

        InitSpecialItems();
        InitCrystal();
        gCoin.ShowOffers(ShopManager.Section(EShop.Coin), uRef.ShopItem);
    }

    public void InitChest() => gChest.ShowOffers(ShopManager.Section(EShop.Chest), uRef.ShopItem);

    /// <summary>
    /// Picks the offers in order of priority: pass, starter, hero, then the weekly chest if there
    /// is still room. With the pass owned, an arena rank of 5 and the hero offer unsold, the list
    /// holds one entry, so the chest becomes the second. Without the pass, a beginner's unsold
    /// starter offer already makes two, so hero and chest are left out and lastWeekId becomes -1.
    /// </summary>
    public void InitSpecialItems()
    {
        var specials = ShopManager.Section(EShop.Special);
        List<ShopItem?> offers = [];
        drawnWithPass = BattlePass.bHavePremium;
        if (!drawnWithPass)
            offers.Add(specials.ElementAtOrDefault(PassOffer));
        var isBeginner = PlayerContext.player.arenaRank <= LastStarterArena;
        if (isBeginner && specials.ElementAtOrDefault(StarterOffer) is { soldOut: false } starter)
            offers.Add(starter);
        if (offers.Count < MostSpecialOffers && specials.ElementAtOrDefault(HeroOffer) is { soldOut: false } hero)
            offers.Add(hero);
        // Must follow the picks above, as it depends on their count; NoWeek also stops OnUpdate
        // from watching for a change of week.
        lastWeekId = offers.Count < MostSpecialOffers ? WeekSlot : NoWeek;
        if (lastWeekId != NoWeek)
            offers.Add(specials.ElementAtOrDefault(ShopRules.FirstAttributeChestSlot + lastWeekId));

        // OfType drops the nulls that ElementAtOrDefault yields for slots the section lacks.
        gSpecial.ShowOffers(offers.OfType<ShopItem>(), () => uRef.ShopItemSpecial().With(tile => tile.ushop = this));
        uiSpecial.Active = true;
    }

    public void OnFirstBuy() => InitCrystal();

    public void OnLogIn()
    {
        InitShopItems();
        // Forgetting the day lets a hidden page load the new player's daily shop when it is next
        // shown; a visible one loads it at once.
        checkedDay = 0;
        if (IsActiveInTree)
            InitDailyShop();
    }

    public void ScrollToCoin() => ScrollToSection("Coin");

    public void ScrollToCrystal() => ScrollToSection("Crystal");

    protected override void OnStarted()
    {
        PlayerContext.onLogIn += OnLogIn;
        // Both sections start hidden, before the daily shop has been drawn.
        goDaily.Active = goEmoji.Active = false;
        InitShopItems();
    }

    protected override void OnEnabled()
    {
        Utils.FirebaseScreenView("Lobby_Shop", "None");
        InitDailyShop();
    }

    protected override void OnUpdate()
    {
        lDailyRemain.Text = lEmojiRemain.Text = Utils.remainTimeUntilNextDay();
        if (Tutorial.bInTutorial)
            return;

        // The pass and crystals are sold by other screens too, and the pass lapses with its season.
        if ((lastWeekId != NoWeek && lastWeekId != WeekSlot) || drawnWithPass != BattlePass.bHavePremium)
            InitSpecialItems();
        // The tag's visibility doubles as the record of the bonus state last drawn, which
        // InitCrystal brings up to date.
        if (bonusTag.Active != PlayerContext.bFirstBonusEnabled)
            InitCrystal();
        if (checkedDay != Today)
            InitDailyShop();
    }

    protected override void OnDestroyed() => PlayerContext.onLogIn -= OnLogIn;

    void InitCrystal()
    {
        gCrystal.ShowOffers(ShopManager.Section(EShop.Crystal), Offers.CrystalTile, OnFirstBuy);
        bonusTag.Active = PlayerContext.bFirstBonusEnabled;
    }

    /// <summary>
    /// Adds up the visible sections above the target, each with its gap: heights of 400 and 300
    /// give 415 + 315 = 730. Hidden sections are left out because they take no room, and an unknown
    /// name would give the sum over all visible sections.
    /// </summary>
    void ScrollToSection(string name) => scroll.ScrollToOffset(scroll.Content.Children
        .TakeWhile(section => section.Name != name)
        .Where(section => section.Active)
        .Sum(section => section.Height + SectionSpacing));
}
