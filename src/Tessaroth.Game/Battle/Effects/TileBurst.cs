/*
 * Adds a ring and one burst of seven shards as it is constructed, then leaves both to animate
 * themselves until the node is destroyed.
 */
namespace Tessaroth.Game.Battle;

/// <summary>A tile breaking: a ring of its colour, and shards that scatter and fall.</summary>
public sealed class TileBurst : Node
{
    const float Seconds = 0.6f;

    public TileBurst(EAttr attr)
    {
        var color = BattleFx.ColorOf(attr);
        Add(new Flare("Battle/Fx/ring", 250, 0.35f) { Hold = 0.2f, Color = color });
        Add(new ParticleEmitter("Battle/Fx/shard")
        {
            Burst = 7,
            Life = (0.35f, Seconds),
            Speed = (280, 620),
            Gravity = new Vector2(0, -1300),
            Friction = 2,
            StartSize = (40, 72),
            EndScale = 0.4f,
            Spin = (-500, 500),
            Palette = [color, color, Color.White],
        });
    }

    /// <summary>
    /// Seconds is also the longest life of a shard, so none is cut off in flight if the two stay
    /// equal.
    /// </summary>
    protected override void OnCreated() => DestroyAfter(Seconds);
}
