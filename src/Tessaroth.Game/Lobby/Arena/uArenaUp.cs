namespace Tessaroth.Game.Lobby;

/// <summary>Celebrates a promotion: the old arena gives way to the new, and then the cards that it opens drop in.</summary>
public sealed partial class uArenaUp : ArenaAnnouncement
{
    const float FirstCardDelay = 2.5f, SecondsPerCard = 0.4f;

    readonly List<Sequence> seqs = [];

    protected override void OnStarted()
    {
        base.OnStarted();
        AudioManager.PlaySFX(Clip.UserRankup);
        var tier = PlayerContext.player.arenaRank;
        ArenaKit.Show(Math.Max(ArenaRules.FirstTier, tier - 1), arenaIcon, lRank);
        ArenaKit.Show(tier, arenaIconNew, lRankNew);

        var cards = Arena.GetOpenCard(tier);
        seqs.Add(Promote(hasCards: cards.Count > 0));
        foreach (var (i, cardId) in cards.Index())
            seqs.Add(PopupItem(glCards.Add(ArenaKit.Card(cardId, CardSize)), i * SecondsPerCard + FirstCardDelay));
        BlinkText(lTabToContinue, cards.Count * SecondsPerCard + FirstCardDelay);
    }

    protected override void Hurry()
    {
        seqs.ForEach(animation => animation.Kill(complete: true));
        base.Hurry();
    }
}
