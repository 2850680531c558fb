/*
 * Plays the demotion as one sequence over two arena crests. The constructor builds the crests and
 * sets up the animation, and OnStarted fills in their pictures and titles from the player's tier.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Tells of a demotion: the lost arena drifts up and away, and the lower one settles in its place.</summary>
public sealed class uArenaDown : ArenaAnnouncement
{
    readonly Image arenaIcon, arenaIconNew;
    readonly LocalLabel lRank, lRankNew;

    public uArenaDown() : base("arena.down", Tone.Plain)
    {
        var (before, after) = (ArenaKit.Crest(out arenaIcon, out lRank), ArenaKit.Crest(out arenaIconNew, out lRankNew));
        var comfort = Kit.Body("arena.downHint").Colored(Theme.Muted).Wide(1100).At(0, -640);
        after.Alpha = comfort.Alpha = 0;
        AddAll(Kit.Glow(Theme.Faint, 1500), before, after, comfort);
        // The steps end after 0.5 + 0.4 + 0.5 = 1.4 seconds, just before the prompt is due at 1.5.
        new Sequence(this)
            .AppendInterval(0.5f)
            .Append(before.TweenY(400, 0.4f).SetEase(Ease.InQuad))
            .Join(before.TweenAlpha(0, 0.4f))
            .Append(after.TweenY(0, 0.5f).From(-400).SetEase(Ease.OutCubic))
            .Join(after.TweenAlpha(1, 0.4f))
            .Join(comfort.TweenAlpha(1, 0.5f));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        AudioManager.PlaySFX(Clip.UserRankDown);
        // The player's tier is already the lowered one, so the lost arena is the tier above it.
        var tier = PlayerContext.player.arenaRank;
        ArenaKit.Show(tier + 1, arenaIcon, lRank);
        ArenaKit.Show(tier, arenaIconNew, lRankNew);
        BlinkText(lTabToContinue, PromptDelay);
    }
}
