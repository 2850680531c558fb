namespace Tessaroth.Game.Lobby;

/// <summary>Announces a new arena season, and the trophies that the player starts it with.</summary>
public sealed class uArenaNewSeason : ArenaAnnouncement
{
    readonly LocalLabel lTrophy1 = Kit.Title().Colored(Theme.Muted), lTrophy2 = Kit.Display().Colored(Theme.Gold);

    public uArenaNewSeason() : base("arena.newSeason", Tone.Secondary)
    {
        var change = Kit.Row(lTrophy1, Kit.Icon("arrowRight"), Kit.Icon("trophy", 130), lTrophy2)
            .Spaced(30).Styled(Theme.Panel).Padded(70, 30);
        var cup = new Node(Kit.Rays(Theme.Info, 1700), Kit.Sparkles(Theme.Gold, 900), Kit.Icon("trophy", 680).Bobbing());
        Add(cup.At(0, 230)).SiblingIndex = 2;
        AddAll(change.At(0, -330), Kit.Body("arena.newSeasonHint").Wide(1100).At(0, -620));
        PopupItem(change, 0.5f);
    }

    /// <summary>The trophies at the end of the old season.</summary>
    public int trophy1 { get; set; }

    /// <summary>The trophies after the reset.</summary>
    public int trophy2 { get; set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        AudioManager.PlaySFX(Clip.UserRankup);
        (lTrophy1.Text, lTrophy2.Text) = ($"{trophy1}", $"{trophy2}");
        BlinkText(lTabToContinue, PromptDelay);
    }
}
