/*
 * Moves a crest and its trailing spray along the road from just past its end, share 1.05, towards
 * share 0. At half a path a second it gets there after 2.1 s, just as the spray stops and the
 * crest starts its 0.4 s fade.
 */
namespace Tessaroth.Game.Battle;

/// <summary>The wave of a Flood card, which runs back along the path from the base to the portal.</summary>
public sealed class floodFX : Effect
{
    const float Seconds = 2.5f, EbbSeconds = 0.4f, StartShare = 1.05f, PathsPerSecond = 0.5f;

    readonly ParticleEmitter spray = new("Battle/Fx/smoke")
    {
        Rate = 40,
        Duration = Seconds - EbbSeconds,
        Life = EbbSeconds,
        Speed = (10, 70),
        StartSize = (50, 90),
        EndScale = 0.3f,
        Area = new Vector2(90),
        Palette = [BattleFx.ColorOf(EAttr.water), Color.White],
        LeavesTrail = true,
    };

    readonly Marker crest = new("Battle/Fx/flood", 230) { PulsesPerSecond = 4 };

    public floodFX() : base(Seconds) => AddAll(spray, crest);

    public uBoardManager? bm { get; set; }

    protected override void Animate()
    {
        var next = bm?.GetMonsterPos(StartShare - PathsPerSecond * Age) ?? Position;
        // The heading needs the old Position, so this comes before the assignment; without
        // movement there is no direction to take.
        if (next != Position)
            crest.Rotation = Utils.RotaionDir(next - Position, -90);
        (Position, crest.Alpha) = (next, (Life - Age) / EbbSeconds);
    }
}
