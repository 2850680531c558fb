/*
 * Supplies factories for the battle's banners, markers, flares and shots. A call to a factory
 * builds a new node, which the caller places and adds, so two uses share no state. Most factories
 * stand alone under a name; hits and projectiles sit in lists built once and indexed by id, and
 * their delegates stay the same objects, which uProjectileMover relies on when it compares them.
 */
namespace Tessaroth.Game.Ui;

// The battle's banners and effects. Those on a monster are sized for an ordinary one, those on a card or a tile for the own side's.
public static partial class uRef
{
    /// <summary>
    /// Valid ids run from 0 to 8 for hits and from 0 to 5 for projectiles; an index beyond them
    /// throws. Another kind needs both a higher count and a picture with its number in the name.
    /// </summary>
    const int HitKinds = 9, ProjectileKinds = 6;

    public static Func<WaveBanner> WaveInfo => () => new();
    public static Func<GameOverBanner> GameOver => () => new();
    public static Func<uTileTimer> tileTimer => () => new();

    /// <summary>By a card's <c>idHitFX</c>.</summary>
    public static IReadOnlyList<Func<Flare>> hitFX { get; } = [.. Enumerable.Range(0, HitKinds).Select(Hit)];

    /// <summary>By attribute, then the many-target shot.</summary>
    public static IReadOnlyList<Func<uProjectileMover>> projectile { get; } = [.. Enumerable.Range(0, ProjectileKinds).Select(Projectile)];

    public static Func<floodFX> floodFX => () => new();
    public static Func<Electricity> electricity => () => new();
    public static Func<Laser> laser => () => new();

    public static Func<Marker> spectral => () => new("Battle/Fx/spectral", 180) { Pulse = 0.005f };
    /// <summary>
    /// Lasts one second, as long as a Spike lives.
    /// </summary>
    public static Func<Flare> spikeBase => () => new("Battle/Fx/spikeBase", 130, 1) { Growth = 0.15f, Turn = 90, Hold = 0.5f };
    public static Func<Spike> spike => () => new();

    public static Func<Marker> poison => () => new("Battle/Fx/poison", 190) { Sway = 8 };
    public static Func<Marker> slow => () => new("Battle/Fx/slow", 200) { Pulse = 0.02f };
    public static Func<Marker> strengthen => () => new("Battle/Fx/strengthen", 200) { Pulse = 0.04f };
    public static Func<Marker> weaken => () => new("Battle/Fx/weaken", 200) { Sway = 5 };
    public static Func<Marker> stigma => () => new("Battle/Fx/stigma", 190) { Spin = 90 };
    /// <summary>
    /// Sway follows the same wave as the pulse, so 2.5 pulses a second also mean 2.5 rocks a
    /// second.
    /// </summary>
    public static Func<Marker> stun => () => new("Battle/Fx/stun", 170) { Sway = 12, PulsesPerSecond = 2.5f };
    public static Func<Flare> kill => () => new("Battle/Fx/kill", 330, 0.7f) { Growth = 0.3f, Rise = 50, Hold = 0.7f };
    public static Func<Flare> wildfire => () => new("Battle/Fx/wildfire", 190, 0.5f) { Growth = 0.4f, Rise = 50 };
    public static Func<Flare> teleport => () => new("Battle/Fx/teleport", 260, 0.7f) { Growth = 0.4f, Turn = -400 };

    public static Func<Flare> FXBoss1Cast => () => Cast("Battle/Fx/boss1Cast");
    public static Func<Flare> FXBoss2Cast => () => Cast("Battle/Fx/boss2Cast");
    public static Func<Flare> FXBoss3Cast => () => Cast("Battle/Fx/boss3Cast");
    public static Func<Flare> FXBoss4Cast => () => Cast("Battle/Fx/boss4Cast");
    public static Func<Flare> FXBoss5Cast => () => new("Battle/Fx/boss5Cast", 340, 0.7f) { Turn = 120, Hold = 0.3f };
    public static Func<Flare> FXBoss1Hit => () => new("Battle/Fx/boss1Hit", 220, 0.8f) { Growth = 0.3f };
    public static Func<Marker> FXBoss2Proj => () => new("Battle/Fx/boss2Proj", 190) { Spin = -240 };
    public static Func<Marker> FXBoss3Proj => () => new("Battle/Fx/boss3Proj", 230) { Sway = 15, PulsesPerSecond = 4 };
    public static Func<Flare> FXBoss4Hit => () => new("Battle/Fx/boss4Hit", 230, 1.1f) { Growth = 0.2f, Rise = -70, Hold = 0.7f };

    /// <summary>
    /// The disc behind a badge has a radius of 0.54 of the width, about 38 here against the
    /// picture's half width of 35, which leaves a thin dark rim.
    /// </summary>
    public static Func<Marker> damagePlus => () => new("Battle/Fx/damagePlus", 70) { IsBadge = true };
    public static Func<Marker> critPlus => () => new("Battle/Fx/critPlus", 70) { IsBadge = true, PulsesPerSecond = 3 };
    public static Func<Marker> atkSpdPlus => () => new("Battle/Fx/atkSpdPlus", 70) { IsBadge = true };
    public static Func<Marker> silence => () => new("Battle/Fx/silence", 220) { Pulse = 0.02f };

    /// <summary>
    /// uBoardObject lays this for a Curse; when that ends, it fades the node and stops the
    /// particles.
    /// </summary>
    public static Func<Marker> poisonCloud => () => new Marker("Battle/Fx/poisonCloud", 280) { Sway = 6 }
        .Holding(BattleFx.Fumes("Battle/Fx/smoke", Theme.Good, 170));

    /// <summary>
    /// What uBoardObject falls back on for a type that is neither Wall nor Curse.
    /// </summary>
    public static Func<Marker> sandStorm => () => new Marker("Battle/Fx/sandStorm", 330) { Spin = -260 }
        .Holding(BattleFx.Fumes("Battle/Fx/smoke", Color.FromHex(0xf0d090), 200));

    public static Func<Marker> fireWall => () => new Marker("Battle/Fx/fireWall", 210) { PulsesPerSecond = 5, Pulse = 0.04f }
        .Holding(BattleFx.Fumes("Battle/Fx/spark", Theme.Gold, 150));

    /// <summary>
    /// Lasts as long as a monster's action, so a change of actionTick also changes these circles;
    /// boss 5 has its own fixed 0.7 s.
    /// </summary>
    static Flare Cast(string circle) => new(circle, 460, Monster.actionTick.ToSec()) { Growth = 0.2f, Turn = -140, Hold = 0.8f };

    static Func<Flare> Hit(int id)
    {
        var picture = $"Battle/Fx/hit{id}";
        // The angle is drawn inside the lambda, so it differs from hit to hit, while the picture's
        // name is built once per id. Laser overwrites the angle with that of its beam.
        return () => new Flare(picture, id == BattleFx.Blast ? 250 : 170, 0.28f) { Rotation = Utils.randomIn(0, 360) };
    }

    static Func<uProjectileMover> Projectile(int id)
    {
        var picture = $"Battle/Fx/projectile{id}";
        return () => new uProjectileMover(picture);
    }
}
