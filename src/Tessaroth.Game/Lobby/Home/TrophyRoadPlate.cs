/*
 * Compares the player's trophies with the last shown number in every update, and redraws the
 * arena's picture, title and bar only when they differ. Show works out both ends of the bar from
 * Arena.list.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Opens the trophy road, and shows the player's arena and the way to the next.</summary>
public sealed class TrophyRoadPlate : KyvButton
{
    readonly Image iArena = Kit.Picture(230);
    readonly LocalLabel lArena = Kit.Heading().Colored(Theme.Gold).Font(Theme.BodySize).Left();
    readonly ProgressBar bar = Kit.Bar();
    /// <summary>
    /// Null until the first Show, so the first update draws even a player with 0 trophies.
    /// </summary>
    int? shownTrophies;

    public TrophyRoadPlate() : base(new Panel(Theme.Panel).Backdrop()) =>
        this.OnTap(() => Utils.Instantiate(uRef.arena)).Holding(
            Kit.Row(Kit.Column(lArena, bar).Spaced(4).Grow(), Kit.Icon("trophy", 110)).Padded(230, 0, 30, 0).Backdrop(),
            iArena.Pin(Anchor.Left, -20, 16)).Badged(EBadge.TrophyReward);

    protected override void OnUpdate()
    {
        if (shownTrophies != PlayerContext.player.trophies)
            Show(PlayerContext.player.trophies);
    }

    void Show(int trophies)
    {
        shownTrophies = trophies;
        var tier = Arena.GetRank(trophies);
        iArena.Sprite = Utils.GetArenaSprite(tier);
        lArena.Bind(() => Utils.GetArenaTitle(tier));

        // The search relies on Arena.list rising by beginTrophies. With arenas from 300 and 600, a
        // player at 450 has floor 300 and goal 600: the bar shows 150 of 300, but its label says
        // 450/600.
        var floor = Arena.list.LastOrDefault(arena => arena.beginTrophies <= trophies)?.beginTrophies ?? 0;
        if (Arena.list.FirstOrDefault(arena => arena.beginTrophies > trophies) is { beginTrophies: var goal })
        {
            bar.Show(trophies - floor, goal - floor);
            bar.Label.Text = $"{trophies}/{goal}";
        }
        else
        {
            // No arena lies above, so the bar is full and the label has no goal.
            bar.Show(1, 1);
            bar.Label.Text = $"{trophies}";
        }
    }
}
