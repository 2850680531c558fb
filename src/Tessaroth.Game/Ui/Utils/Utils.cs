namespace Tessaroth.Game.Ui;

/// <summary>What screens share: pictures and names by id, time and language, reminders, analytics and the standard popups.</summary>
public static partial class Utils
{
    const float DegreesPerLaneSegment = 60;

    // Phones that report a safe area smaller than it is, with the pixels that they could give back at the top.
    static readonly Dictionary<Rect, float> SafeAreaCorrections = new()
    {
        [new(0, 103, 1125, 2202)] = 41,
        [new(0, 68, 828, 1636)] = 22,
        [new(0, 103, 1242, 2454)] = 41,
        [new(0, 103, 1170, 2289)] = 40,
        [new(0, 103, 1284, 2535)] = 40,
        [new(0, 97, 1080, 2096)] = 46,
        [new(0, 103, 1170, 2253)] = 35,
        [new(0, 103, 1290, 2517)] = 34,
        [new(0, 0, 0, 0)] = 1,
    };

    /// <summary>From the bottom of the screen to the top of its safe area, in pixels.</summary>
    public static Rect GetAdjustedSafeArea() => GetAdjustedSafeArea(Display.SafeArea);

    public static Rect GetAdjustedSafeArea(Rect safe) =>
        safe with { Y = 0, Height = safe.Top + SafeAreaCorrections.GetValueOrDefault(safe) };

    public static void SetGrayMaterial(Node node, bool bGray) => node.Grayscale = bGray;

    /// <summary>Lets the particles on and below a node die out, and perhaps destroys it after the last.</summary>
    public static void StopParticles(Node node, bool destroyOnComplete)
    {
        var longestLife = 0f;
        foreach (var emitter in node.Descendants().Prepend(node).OfType<ParticleEmitter>())
        {
            emitter.Stop();
            longestLife = Math.Max(longestLife, emitter.Life.Max);
        }
        if (destroyOnComplete)
            node.DestroyAfter(longestLife);
    }

    /// <summary>The rotation in degrees that points along a direction, turned further by an angle.</summary>
    public static float RotaionDir(Vector2 dir, float addAngle) =>
        dir.LengthSquared() < 1e-10f ? 0 : float.RadiansToDegrees(MathF.Atan2(dir.Y, dir.X)) + addAngle;

    /// <summary>Puts a row in the middle of its list, as far as the list's ends allow.</summary>
    public static void ScrollToIndex(ScrollView view, int index)
    {
        if (view.Content.Children.ElementAtOrDefault(index) is { } row)
            view.ScrollTo(row);
    }

    public static void SetMax(ref int v1, int v2) => v1 = Math.Max(v1, v2);

    /// <summary>At least <paramref name="a"/>, and less than <paramref name="b"/>.</summary>
    public static int randomIn(int a, int b) => Random.Shared.Next(a, b);

    public static int length<TEnum>() where TEnum : struct, Enum => Enum.GetValues<TEnum>().Length;

    public static AudioClip? GetAudioClip(Clip clip) => uAudioRef.Effect(clip);

    /// <summary>Where a sound on the monsters' lane is heard: each straight of the lane is a third of a half circle.</summary>
    public static Vector3 PosTo3D(float pos)
    {
        var isCoop = GameCore.instance?.gameInfo?.gameType == EGame.Coop;
        var segments = (isCoop, pos * (isCoop ? 11 : 17)) switch
        {
            (_, float.NaN) => 0,
            (_, <= 5 and var walked) => walked / 5,
            (true, var walked) => 1 + (walked - 5) / 6,
            (false, < 12 and var walked) => 1 + (walked - 5) / 7,
            (false, var walked) => 2 + (walked - 12) / 5,
        };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(segments * DegreesPerLaneSegment));
        return new Vector3(-cos, sin, -10);
    }
}
