namespace Tessaroth.Game.Lobby;

public sealed partial class uArenaUp
{
    const float CardSize = 260;

    readonly Image arenaIcon, arenaIconNew;
    readonly LocalLabel lRank, lRankNew;
    readonly Grid glCards = Kit.Grid(4).Justified(Align.Center);
    readonly Node stage, before, after, light, unlocks;

    public uArenaUp() : base("arena.up", Tone.Primary)
    {
        stage = new Node(
            light = new Node(Kit.Rays(Theme.Gold, 1900), Kit.Sparkles(Theme.Gold, 1100)).Scaled(0),
            before = ArenaKit.Crest(out arenaIcon, out lRank),
            after = ArenaKit.Crest(out arenaIconNew, out lRankNew).Scaled(0));
        Add(stage.At(0, 60)).SiblingIndex = 2;
        unlocks = Add(Kit.Column(Kit.Section("arena.unlocks"), glCards).Wide(1200).At(0, -290).Pivoted(Anchor.Top));
        unlocks.Alpha = 0;
    }

    Sequence Promote(bool hasCards)
    {
        var show = new Sequence(this)
            .AppendInterval(0.4f)
            .Append(before.TweenShake(24, 0.5f))
            .Append(before.TweenScale(0, 0.25f).SetEase(Ease.InBack))
            .AppendCallback(() => stage.AddAll(Kit.Burst(Theme.Gold, 700), Kit.Confetti()))
            .Append(after.TweenScale(1, 0.6f).SetEase(Ease.OutBack))
            .Join(light.TweenScale(1, 0.6f));
        return hasCards ? show.Append(stage.TweenY(260, 0.5f).SetEase(Ease.InOutSine)).Join(unlocks.TweenAlpha(1, 0.5f)) : show;
    }
}
