/*
 * Plays the popup for a card's new rank. OnStarted looks everything up from cardId, so that must
 * be set before it runs; it then fills the stat rows and gives each a delayed pop-in and sound,
 * with the critical damage row after them. Close acts on lTabToContinue: while that label is
 * inactive, it only finishes the pending animation, and otherwise it closes the popup.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Celebrates a card's new rank, and pops in what it gained row by row.</summary>
public sealed partial class uRankUp : BaseUI
{
    const float FirstRowSeconds = 0.5f, SecondsPerRow = 0.4f;

    readonly List<Sequence> sequences = [];
    readonly List<Tween> chimes = [];

    public int cardId { get; set; }

    /// <summary>While rows are still to come it shows them all, and only then closes.</summary>
    public override void Close()
    {
        if (!lTabToContinue.Active)
        {
            // The chimes are killed without completing, so sounds still to come stay silent, while
            // the sequences are completed so that each row jumps to its final look.
            chimes.ForEach(chime => chime.Kill());
            sequences.ForEach(sequence => sequence.Kill(complete: true));
            lTabToContinue.Active = true;
            return;
        }

        // The bClosing check keeps a repeated Close from advancing the tutorial twice.
        if (Tutorial.bInTutorial && !bClosing)
            Tutorial.tutorialInstance?.Advance();
        base.Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        AudioManager.PlaySFX(Clip.CardRankup);
        var rank = CardManager.GetCardRank(cardId);
        lName.Saying(CardManager.GetCardName(cardId)).Colored(Utils.GetRarityColor(CardManager.GetCardRarity(cardId)));
        cardIcon.item = new Item(EItemType.card, cardId, 1);
        Celebrate(rank);

        var stats = Utils.GetCardStats(cardId, rank - 1, ECardStats.rankUpPopup);
        ShowStats(stats);
        ShowCriticalDamage(rank, DelayOf(stats.Count));
        BlinkText(lTabToContinue, DelayOf(stats.Count));
        Utils.FirebaseScreenName("CardRankUp");
    }

    /// <summary>
    /// Row 0 appears at 0.5 s, and row 3 at 0.5 + 3 * 0.4 = 1.7 s.
    /// </summary>
    static float DelayOf(int row) => FirstRowSeconds + row * SecondsPerRow;

    void ShowStats(List<Utils.CardStats> stats)
    {
        for (var i = 0; i < StatRows; i++)
        {
            content.Children[i].Active = i < stats.Count;
            // Past the last stat ElementAtOrDefault gives null, which the positional pattern
            // rejects, so the hidden rows get no animation or sound.
            if (stats.ElementAtOrDefault(i) is not var (icon, label, value))
                continue;
            (icons[i].Sprite, texts[i].Text, values[i].Text) = (Utils.GetCardSkillIcon(icon), label, value);
            PopIn(content.Children[i], DelayOf(i), Clip.CardRankup2);
        }
    }

    void ShowCriticalDamage(int rank, float delay)
    {
        // Rank 2 reads entry 0. Rank 1 would ask for index -1, for which ElementAtOrDefault
        // returns the default instead of throwing.
        var gain = CardManager.criticalAdd.ElementAtOrDefault(rank - 2);
        // The player's total already includes the gain, so it is taken off again to show the old
        // value: a total of 150 with a gain of 5 reads "145%+5%".
        lCritDamage.Text = $"{PlayerContext.player.criticalDamage - gain}%{$"+{gain}%".ToColor(ColorSet.rankupColor)}";
        PopIn(content.Children[StatRows], delay, Clip.CardRankup3);
    }

    void PopIn(Node row, float delay, Clip sound)
    {
        sequences.Add(PopupItem(row, delay));
        chimes.Add(Tween.After(row, delay, () => AudioManager.PlaySFX(sound)));
    }
}
