/*
 * Fills the page on start and keeps it current in two ways. Events report changes to the name,
 * currencies, login, favourite card and premium pass, while OnUpdate polls what depends on the
 * clock: the pass season, the daily tickets and the novice quest. The handlers subscribed in
 * OnStarted must match those removed in OnDestroyed.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The front page, where battles start. It also tops up the daily tickets and notices a new pass season.</summary>
public sealed partial class uBattle : BaseUI
{
    public const int DailyTickets = ShopRules.DailyTickets;

    const int LobbyFrameRate = 30;

    /// <summary>
    /// The day of the month when the page started, set to 1 once CheckPassSeason has seen the month
    /// turn.
    /// </summary>
    int currentDay;

    public void PlayPVP() => Utils.Instantiate(uRef.battleDlg).game = EGame.PVP;

    public void PlayPVE() => Utils.Instantiate(uRef.battleDlg).game = EGame.Coop;

    public void PlayTower() => Utils.Instantiate(uRef.TowerIntro);

    protected override void OnStarted()
    {
        base.OnStarted();
        Time.TargetFrameRate = LobbyFrameRate;
        AudioManager.PlayMusic(uAudioRef.bgmLobby);
        currentDay = QarnDateTime.NowLocal.Day;

        BattlePass.onPremium += OnPremium;
        PlayerContext.onChangeUserName += OnChangeUserName;
        PlayerContext.onChangeNum += OnChangeNum;
        PlayerContext.onLogIn += ShowPlayer;
        CardManager.onChangeFavCard += OnChangeFavCard;

        // Events report only later changes, so the present values are shown by hand.
        ShowPlayer();
        ShowNoviceQuest();
        OpenWhatIsWaiting();
    }

    protected override void OnEnabled() => Utils.FirebaseScreenView("Lobby_Battle", "None");

    protected override void OnUpdate()
    {
        CheckPassSeason();
        RefillTickets();
        ShowNoviceQuest();
    }

    /// <summary>
    /// These events belong to types that outlive the page. A handler left behind would keep the
    /// page alive and write to its destroyed nodes.
    /// </summary>
    protected override void OnDestroyed()
    {
        BattlePass.onPremium -= OnPremium;
        PlayerContext.onChangeUserName -= OnChangeUserName;
        PlayerContext.onChangeNum -= OnChangeNum;
        PlayerContext.onLogIn -= ShowPlayer;
        CardManager.onChangeFavCard -= OnChangeFavCard;
    }

    static void OpenWhatIsWaiting()
    {
        if (PlayerContext.friendBattle != null)
            GUIManager.ShowFriendBattleRecv();
        if (Tutorial.bInTutorial)
            GUIManager.Current.tutorialBase.AddChild(uRef.Tutorial);
        if (PlayerContext.bShowSupportChest)
        {
            // Cleared before the chest opens, so that returning to the lobby doesn't open it
            // again.
            PlayerContext.bShowSupportChest = false;
            Utils.Instantiate(uRef.supportChest);
        }
    }

    /// <summary>
    /// Runs in every update, but returns at once while the last refill was today.
    /// </summary>
    static void RefillTickets()
    {
        if (Utils.checkSameDay(PlayerContext.stLastTicketSet))
            return;
        var refilled = ShopRules.TicketsOnNewDay(PlayerContext.ticket);
        if (refilled != PlayerContext.ticket)
            PlayerContext.SetCurrency(ECurrency.ticket, refilled);
        // Set even if the count didn't change; otherwise the refill would be worked out again in
        // every update.
        PlayerContext.stLastTicketSet = QarnDateTime.NowSecTime;
    }

    void CheckPassSeason()
    {
        // If the page opened on the 31st, the first update on the 1st passes this test and checks
        // the season. Setting currentDay to 1 then stops the following updates here.
        if (currentDay == 1 || QarnDateTime.NowLocal.Day != 1)
            return;
        currentDay = 1;
        BattlePass.CheckNewSeason();
    }

    /// <summary>
    /// Calls the event handlers directly with the current values, so the first display and later
    /// changes share the same code. A new login runs it again.
    /// </summary>
    void ShowPlayer()
    {
        OnChangeUserName();
        OnChangeFavCard(CardManager.favId);
        OnChangeNum(ECurrency.ruby, PlayerContext.rubyCount);
        OnPremium(BattlePass.bHavePremium);
        userIcon.user = PlayerContext.player;
        // The level is capped at the number of tower decks, so the caption never names a floor
        // beyond the last.
        btnTower.lCaption.SetKey("home.towerFloor", Math.Min(TowerManager.curLevel, GameData.MaxTowerDecks));
    }

    void ShowNoviceQuest() => btnNoviceQuest.Active = QarnDateTime.NowSecTime < NoviceQuest.EndST;

    void OnChangeUserName() => lUserName.Text = PlayerContext.player.name;

    void OnChangeFavCard(int cardId) => cardIllust.cardId = cardId;

    /// <summary>
    /// Reports for all currencies may arrive here, but only rubies move the bar, which is full at
    /// the price of a ruby box.
    /// </summary>
    void OnChangeNum(ECurrency currency, long amount)
    {
        if (currency == ECurrency.ruby)
            sliderRuby.Show(amount, ShopRules.RubyBoxPrice);
    }

    void OnPremium(bool bPremium) => goTicket.Active = !bPremium;
}
