namespace Tessaroth.Game.Battle;

/// <summary>The colours, sizes and small effects that the battle's views share.</summary>
public static class BattleFx
{
    /// <summary>The width of an ordinary monster, which the effects on monsters are sized for.</summary>
    public const float MonsterSize = 140;

    /// <summary>The place of the blast in <see cref="uRef.hitFX"/>.</summary>
    public const int Blast = 5;

    /// <summary>The place of the many-target shot in <see cref="uRef.projectile"/>.</summary>
    public const int MultiShot = 5;

    public static Color ColorOf(EAttr attr) => Color.FromHex(attr switch
    {
        EAttr.fire => 0xff7a4a,
        EAttr.water => 0x55b8ff,
        EAttr.wind => 0x72e05c,
        EAttr.light => 0xffdc55,
        EAttr.dark => 0xc07aff,
        _ => 0xb0a8a0u,
    });

    /// <summary>A ring of smoke where something has gone.</summary>
    public static ParticleEmitter Puff(Color color) => new("Battle/Fx/smoke")
    {
        Burst = 7,
        Life = (0.35f, 0.5f),
        Speed = (220, 340),
        Friction = 5,
        StartSize = (50, 80),
        EndScale = 0.4f,
        Color = color,
    };

    public static Flare HeartLost() => new("UI/Icon/heart", 260, 0.7f) { Hold = 0.2f, Turn = -20 };

    /// <summary>Specks that drift up from something that burns or seethes.</summary>
    public static ParticleEmitter Fumes(string picture, Color color, float width) => new(picture)
    {
        Rate = 9,
        Life = 0.6f,
        Speed = (70, 130),
        Direction = (70, 110),
        StartSize = (22, 38),
        EndScale = 0.3f,
        Area = new Vector2(width, 50),
        Color = color,
    };
}
