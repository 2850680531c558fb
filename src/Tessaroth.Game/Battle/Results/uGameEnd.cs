/*
 * Fills the result screen from the server's answer and controls when it may be closed. OnStarted
 * shows the players and the outcome, then starts Reveal, which may first open a rank popup and
 * then runs the chosen banner's timeline. Until Reveal sets canClose, Close does nothing. Without
 * game info the screen closes at once.
 */
namespace Tessaroth.Game.Battle;

/// <summary>The result of any battle but a tower floor's: who won, what it paid, and the way back to the lobby.</summary>
public sealed partial class uGameEnd : BaseUI
{
    const int Mine = 0, Theirs = 1;
    const int RankPopupDelayMs = 2000;

    public Callback? onClose;
    readonly Func<BaseUI> pfRankUp = uRef.ArenaUp, pfRankDown = uRef.ArenaDown;
    readonly Func<uAddUser> pfAddUser = uRef.AddUser;
    bool canClose;

    /// <summary>
    /// Has to be set before the screen starts. When null, the outcome and rank change are skipped
    /// and the rewards keep their initial text.
    /// </summary>
    public Server.CSBattleEnd? be { get; set; }

    static GameInfo? Info => GameCore.instance.gameInfo;

    static bool IsCoop => Info is { IsCoop: true };

    /// <summary>
    /// Co-op gets no winning sound, as ShowCoopOutcome has already played its own.
    /// </summary>
    Clip? OutcomeSound => be?.result == EBattleResult.Lose ? Clip.Lose : IsCoop ? null : Clip.Win;

    public override void Close()
    {
        // The second test also keeps onClose from being called again while the screen is closing.
        if (!canClose || bClosing)
            return;
        if (Info?.gameType == EGame.PVP && be?.result == EBattleResult.Lose)
            PlayerContext.bShowSupportChest = true;
        onClose?.Invoke(true);
        base.Close();
    }

    public void OnAddUserClick()
    {
        if (Info is { } info)
            Utils.Instantiate(pfAddUser).user = info.player2.user;
    }

    protected override void OnStarted()
    {
        AudioManager.StopMusic();
        base.OnStarted();
        Arena.CheckNewSeason();
        if (Info is not { } info)
        {
            // Must come before Close, which would otherwise refuse and leave an empty screen open.
            canClose = true;
            Close();
            return;
        }

        btnAddUser.Active = !Tutorial.bInTutorial && !PlayerContext.isAIBattle;
        ShowPlayer(Mine, PlayerContext.player);
        ShowPlayer(Theirs, info.player2.user);
        if (be != null)
            ShowOutcome(be);
        PopupItem(lRewardTrophies, 2.5f);
        PopupItem(lRewardCoins, 3);
        PopupItem(lRewardBP, 3.5f);
        Reveal().Forget();
    }

    static void CountWaves(int wave)
    {
        Quest.AddCount(EQuest.coopWaveSum, wave);
        Career.SetMax(ECareer.coopWaveN, wave);
        Career.AddCount(ECareer.coopWaveSum, wave);
    }

    void ShowPlayer(int side, User user)
    {
        (userIcons[side].user, userNames[side].Text, clanNames[side].Text) = (user, user.name, user.clanName);
        clanNames[side].Active = user.clanName != "";
    }

    void ShowOutcome(Server.CSBattleEnd end)
    {
        // Results count from 1 and pages from 0, so a result of 2 selects the second banner.
        page.selectedIndex = (int)end.result - 1;
        if (IsCoop)
            ShowCoopOutcome(end);
        else
            ShowVersusOutcome(end);
        (lRewardCoins.Text, lRewardBP.Text) = ($"{end.rewardCoin}", $"{end.rewardBP}");
    }

    void ShowCoopOutcome(Server.CSBattleEnd end)
    {
        var wave = GameCore.instance.waveIdx;
        AudioManager.PlaySFX(Clip.CoopEnd);
        SeatAsPartners();
        iTrophy.Sprite = Utils.GetCurrencySprite(ECurrency.ruby);
        lWin.Text = $"{"wave".ToLocal()} {wave}";
        CountWaves(wave);
        // Co-op pays rubies, so the trophy's place is reused, with its icon changed above.
        lRewardTrophies.Text = $"{end.rewardRuby}";
    }

    void ShowVersusOutcome(Server.CSBattleEnd end)
    {
        Utils.SetGrayMaterial(end.result == EBattleResult.Win ? pOpp : pMine, true);
        lRewardTrophies.Text = $"{end.rewardTrophy}";
        if (end.rewardTrophy < 0)
            lRewardTrophies.Color = Theme.Bad;
    }

    async Task Reveal()
    {
        var player = PlayerContext.player;
        // The player's trophies already include the reward, so taking it off gives the old rank.
        // With 1,020 now and a reward of 30, the rank is looked up for 990; a loss of 20 is added
        // back in the same way.
        var rankChange = be == null ? 0 : player.arenaRank - Arena.GetRank(player.trophies - be.rewardTrophy);
        if (rankChange != 0)
        {
            await Delay(RankPopupDelayMs);
            Utils.Instantiate(rankChange > 0 ? pfRankUp : pfRankDown);
        }
        if (be?.result == EBattleResult.Win && !IsCoop && uInAppReview.CanAsk)
            Utils.Instantiate(uRef.inAppReview);

        // An index outside the pages, or a page that is no banner, falls back to the win banner.
        var banner = page.Children.ElementAtOrDefault(page.selectedIndex) as ResultBanner ?? winBanner;
        banner.Reveal(OutcomeSound, [pProfile, pReward, btnStat], btnOK);
        // Set once the timeline has been started, not when it ends; btnOK stays untappable until
        // its own turn in it.
        canClose = true;
        Utils.FirebaseScreenName("GameEnd");
    }
}
