using System.Runtime.InteropServices;

namespace Tessaroth.Engine;

/// <summary>Throws copies of a sprite, in one <see cref="Burst"/>, at a <see cref="Rate"/>, or both. They take the node's colour.</summary>
public class ParticleEmitter(Sprite? sprite) : Node
{
    // A particle fades out over this last share of its life.
    const float FadingShare = 0.4f;

    readonly List<Particle> particles = [];
    float elapsed;
    float owed;
    Vector2 lastPlace;

    public ParticleEmitter(string path) : this(Resources.Sprite(path)) { }

    /// <summary>How many are thrown at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second, until <see cref="Duration"/> is over or <see cref="Stop"/> is called.</summary>
    public float Rate { get; set; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 0.6f;

    public Spread Speed { get; init; } = 200;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>A particle's width at its birth.</summary>
    public Spread StartSize { get; init; } = 40;

    /// <summary>Its width at its end, as a share of that.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees per second. Particles that spin also start at any angle.</summary>
    public Spread Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second; above 1 stops it quickly.</summary>
    public float Friction { get; init; }

    /// <summary>The size of the rectangle around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Colours to choose from at random, on top of the node's own.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>Leaves particles behind where they were born when the emitter moves, as a trail.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Destroys the emitter once it has stopped and its last particle is gone.</summary>
    public bool DestroysItself { get; set; } = true;

    public int Count => particles.Count;

    bool IsEmitting => Rate > 0 && elapsed < Duration;

    public void Stop() => Rate = 0;

    protected override void OnStarted()
    {
        if (LeavesTrail)
            lastPlace = WorldPosition;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        if (particles.Count > 0)
            MarkDrawingChanged();
        Advance(delta, LeavesTrail ? TakeOwnMovement() : Vector2.Zero);
        for (owed += IsEmitting ? Rate * delta : 0; owed >= 1; owed--)
            Emit();
        elapsed += delta;
        if (DestroysItself && !IsEmitting && particles.Count == 0)
            Destroy();
    }

    protected override void OnDraw(Painter painter)
    {
        if (sprite == null)
            return;

        var largest = StartSize.Max * Math.Max(1, EndScale);
        foreach (var particle in particles)
        {
            var age = particle.Age / particle.Life;
            var color = (particle.Color * Color).Fade(Math.Min(1, (1 - age) / FadingShare));
            var width = particle.Size * float.Lerp(1, EndScale, age);
            painter.Stamp(sprite, particle.Place, width, largest, particle.Angle, color, Additive);
        }
    }

    Vector2 TakeOwnMovement()
    {
        var place = WorldPosition;
        var moved = ToLocal(place) - ToLocal(lastPlace);
        lastPlace = place;
        return moved;
    }

    void Advance(float delta, Vector2 ownMovement)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * delta) * MathF.Exp(-Friction * delta);
            particle.Place += particle.Velocity * delta - ownMovement;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void Emit()
    {
        MarkDrawingChanged();
        var random = Random.Shared;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
        particles.Add(new Particle
        {
            Place = Area * (new Vector2(random.NextSingle(), random.NextSingle()) - Anchor.Center),
            Velocity = new Vector2(cos, sin) * Speed.Draw(),
            Angle = Spin == default ? 0 : random.NextSingle() * 360,
            Spin = Spin.Draw(),
            Size = StartSize.Draw(),
            Life = Life.Draw(),
            Color = Palette[random.Next(Palette.Count)],
        });
    }

    struct Particle
    {
        public Vector2 Place, Velocity;
        public float Angle, Spin, Size, Age, Life;
        public Color Color;
    }
}
