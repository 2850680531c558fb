/*
 * Shows one stop's state against the player's trophies and lets its reward be claimed. OnCreated
 * fills the row; a claim then goes through the server, marks the stop as received, updates the
 * button and tells the road, which looks for the next reward above.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>One stop of the trophy road: a reward, the start of an arena, or both.</summary>
public sealed partial class uArenaItem : BaseUI
{
    public TrophyReward tr { get; }

    public int id => tr.id;

    /// <summary>Called with this row's position after its reward is claimed.</summary>
    public delegateI? onReceived { get; init; }

    public void ResetButton()
    {
        btnCollect.Active = shine.Active = tr.CanReceive();
        check.Active = tr.received;
    }

    public async Task OnCollectClick()
    {
        if (!await Comm.ReceiveTrophyReward(tr.trId))
            return;
        // Marked before ResetButton runs, because that reads the flag to show the check.
        TrophyReward.list.ElementAtOrDefault(id)?.received = true;
        // The row may be gone after the wait; the stop is marked and the badge told even so.
        if (!IsDestroyed)
        {
            ResetButton();
            Kit.Stamp(check);
            onReceived?.Invoke(SiblingIndex);
        }
        Badge.onChange?.Invoke(EBadge.TrophyReward);
    }

    // On creation, because the road needs every row's height at once.
    protected override void OnCreated()
    {
        var player = PlayerContext.player;
        lTrophy.Text = lTrophy2.Text = $"{tr.trophy}";
        item.item = tr.reward;
        lReward.Bind(() => tr.reward is { } reward ? uItemPopup.TitleOf(reward) : "");
        ResetButton();
        // Comes before the bars are filled, because it changes the height that they take a share
        // of.
        if (tr.bRankUp)
            ShowArena(Arena.GetRank(tr.trophy));

        // With stops at 100, 200 and 300, 175 trophies fill 0.25 of the middle row, which is 85 of
        // a height of 340.
        FillRail(rtBar, TrophyRoad.Fill(tr, player.trophies));
        FillRail(rtBarMax, TrophyRoad.Fill(tr, player.bestTrophies));
        background.Active = tr.trId % 2 != 0;
        padlock.Active = player.trophies < tr.trophy;
        Utils.SetGrayMaterial(grayBase, padlock.Active);
        grayBase.Alpha = padlock.Active ? OutOfReachAlpha : 1;
    }

    void ShowArena(int tier)
    {
        arenaIcon.Sprite = Utils.GetArenaSprite(tier);
        lArena.Bind(() => Utils.GetArenaTitle(tier));
        var cards = Arena.GetOpenCard(tier);
        glCards.AddAll([.. cards.Select(cardId => ArenaKit.Card(cardId, CardSize))]);
        MakeRoomFor(cards.Count);
    }
}
