/*
 * Registers itself with GUIManager on creation and listens for a cancelled request and for the app
 * going to the background; the start then fills in the mode, the player and the deck. After that
 * either OnBattleMatched reveals the other player and loads the battle, or Close cancels the
 * request. bMatched keeps the two apart: once it is set, Close does nothing. game, friendMatch and
 * deck must be set before the start.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Waits for an opponent, reveals them, and loads the battle. Closing it before then cancels the request.</summary>
public sealed partial class uMatching : BaseUI
{
    const int PvpPage = 0, CoopPage = 1, TrainingPage = 2;
    const int RevealMilliseconds = 2000;
    const float NameDelaySeconds = 0.2f, NameFadeSeconds = 1;

    public EGame game { get; set; }

    public bool friendMatch { get; set; }

    public int[] deck { get; set; } = [];

    public bool bMatched { get; private set; }

    public async Task OnBattleMatched(User user)
    {
        // Set before the wait, so that a cancellation arriving during the reveal no longer closes
        // the screen.
        bMatched = true;
        btnClose.Active = false;
        ShowOpponent(user);
        // Leaves time for the reel: at 3 steps a second it needs up to 1/3 s to bring the next
        // face and 2/3 s to settle, about half of this delay.
        await Delay(RevealMilliseconds);
        Scenes.Load(SceneNames.BattleOf(game));
    }

    public override void Close()
    {
        // A call while the screen is already closing stops here too, so that the cancellation is
        // not sent twice.
        if (bMatched || IsDestroyed || bClosing)
            return;
        base.Close();
        Comm.BattleMatchCancel().Forget();
    }

    public void OnDecline()
    {
        Close();
        GUIManager.ShowOKDialog("friendBattleUserDeclined".ToLocal()).Forget();
    }

    public void OnBattleMatchReqCenceled() => Close();

    // Not left to the start: the match may arrive before the first frame.
    protected override void OnCreated()
    {
        base.OnCreated();
        GUIManager.Current.matchingInstance = this;
        PlayerContext.onBattleMatchReqCanceled += OnBattleMatchReqCenceled;
        Device.BackgroundChanged += OnBackgroundChanged;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (friendMatch)
            PlayerContext.onFriendBattleReqDeclined += OnDecline;
        ShowMode();
        ShowNames(PlayerContext.player, lUsername1, lClanName1);
        foreach (var (tile, cardId) in cards.Zip(deck))
            tile.cardId = cardId;
        SlideBannersIn();
        Utils.FirebaseScreenName("Matching");
    }

    protected override void OnDestroyed()
    {
        PlayerContext.onBattleMatchReqCanceled -= OnBattleMatchReqCenceled;
        // Removing a handler that was never added has no effect, so this also suits a match
        // without a friend.
        PlayerContext.onFriendBattleReqDeclined -= OnDecline;
        Device.BackgroundChanged -= OnBackgroundChanged;
        // Clears only its own entry, so that a newer screen registered meanwhile stays.
        if (GUIManager.instance?.matchingInstance == this)
            GUIManager.instance.matchingInstance = null;
    }

    static void ShowNames(User user, Label name, Label clan) =>
        (name.Text, clan.Text, clan.Active) = (user.name, user.clanName, user.clanName != "");

    void ShowOpponent(User user)
    {
        // The reel does not stop at once: it gives this user to the next face it brings in and
        // settles on that one.
        spinner.SetUser(user);
        ShowNames(user, lUsername2, lClanName2);
        foreach (var label in (Label[])[lUsername2, lClanName2])
            label.TweenColorAlpha(1, NameFadeSeconds).SetDelay(NameDelaySeconds);
        lSearching.Active = false;
    }

    void ShowMode()
    {
        iconPage.selectedIndex = game switch { EGame.Coop => CoopPage, EGame.Training => TrainingPage, _ => PvpPage };
        lTitle.SetKey(game.TitleKey);
        // In coop the other player is a partner, so there is no VS and the banner takes the
        // confirming tone.
        iVS.Active = game != EGame.Coop;
        pFriend.Active = friendMatch;
        otherBanner.Style = BannerLook(game == EGame.Coop ? Tone.Confirm : Tone.Danger);
        // friendMatch is matched first, so a coop game with a friend says that it waits for the
        // friend, not that it looks for a partner.
        lSearching.SetKey((friendMatch, game) switch
        {
            (true, _) => "matching.waitFriend",
            (_, EGame.Coop) => "matching.findPartner",
            _ => "matching.findOpponent",
        });
    }

    /// <summary>
    /// Leaving the app gives up the search, but not a match already made, since Close then returns
    /// early.
    /// </summary>
    void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
            Close();
    }
}
