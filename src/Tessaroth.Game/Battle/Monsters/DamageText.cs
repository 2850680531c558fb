namespace Tessaroth.Game.Battle;

/// <summary>The number that jumps off a monster when it is hit.</summary>
/// <param name="size">The scale of the side that it is shown on; no number is written smaller than on the own side.</param>
/// <param name="lift">How far above its position it is written, to leave the monster's face clear.</param>
public sealed class DamageText(long damage, DamageText.DamageType damageType, float size, float lift)
    : Effect(PunchSeconds + (damageType == DamageType.critical ? CriticalHoldSeconds : 0) + FadeSeconds), IWritesText
{
    /// <summary>How long a number stays in <see cref="DamageTextManager"/>.</summary>
    public const float life = 2;

    const float PunchSeconds = 0.2f, Punch = 1.2f, CriticalHoldSeconds = 0.3f, FadeSeconds = 0.5f, Rise = 100;
    const float OutlineEms = 0.13f;
    const string Digits = "0123456789";

    /// <summary>A hit that comes this soon after the last one on the same monster adds to its number instead of writing another.</summary>
    const float JoinSeconds = 0.25f;

    /// <summary>By <see cref="DamageType"/>.</summary>
    static readonly float[] FontSizes = [36, 50, 38];

    static readonly BitmapFont[] Faces =
    [
        new(Digits, FontSizes[0], Color.White, Theme.Ink),
        new(Digits, FontSizes[1], ColorSet.yellow, Theme.Ink),
        new(Digits, FontSizes[2], ColorSet.poisonDamage, Color.FromHex(0xe4ffe0)),
    ];

    readonly float scale = Math.Max(1, size);
    Vector2 shift;
    bool placed, hidden;

    public enum DamageType { normal, critical, poison }

    public long damage { get; private set; } = damage;

    /// <summary>Whether a hit of this kind may still add to this number.</summary>
    public bool CanJoin(DamageType kind) => kind == damageType && Age < JoinSeconds && !IsDestroyed;

    /// <summary>Adds another hit, and punches again.</summary>
    public void Join(long more)
    {
        damage += more;
        Restart();
    }

    /// <summary>
    /// Keeps the number clear of the head-up display and of every text placed before it. A new number tries a few places around
    /// its monster; one that finds none is not shown at all, and one that is crowded out later waits unseen until there is room.
    /// </summary>
    public void Place(TextRoom room)
    {
        var ink = InkNow(Vector2.Zero);
        if (placed)
        {
            var at = InkNow(shift * WorldScale.Y);
            hidden = !room.IsFree(at);
            if (!hidden)
                room.Take(at);
            return;
        }
        var (w, h) = (ink.Width, ink.Height);
        ReadOnlySpan<Vector2> shifts = [new(0, 0), new(0, h), new(w * 0.75f, h * 0.5f), new(-w * 0.75f, h * 0.5f), new(0, -h), new(w, 0), new(-w, 0), new(0, 2 * h)];
        if (room.TakeFirstFree(ink, shifts) is { } found)
            (shift, placed) = (found / WorldScale.Y, true);
        else
            Destroy();
    }

    public void AddWritten(List<WrittenText> into)
    {
        if (placed && !hidden)
            into.Add(new($"{damage}", InkNow(shift * WorldScale.Y), FontSizes[(int)damageType] * CurrentScale * WorldScale.Y));
    }

    protected override void OnDraw(Painter painter)
    {
        if (!placed || hidden)
            return;
        Span<char> text = stackalloc char[20];
        damage.TryFormat(text, out var length);
        painter.Text(Faces[(int)damageType], text[..length], Centre + shift, CurrentScale, Color.White.WithAlpha(1 - Leaving));
    }

    float CurrentScale => scale * (1 + Punch * MathF.Sin(Ease.OutQuad.Evaluate(Age / PunchSeconds) * MathF.PI));

    float Leaving => Ease.OutQuad.Evaluate(1 - (Life - Age) / FadeSeconds);

    Vector2 Centre => new(0, lift + Rise * Leaving);

    /// <summary>What the number covers on the stage now, moved by a shift in stage units.</summary>
    Rect InkNow(Vector2 stageShift)
    {
        Span<char> text = stackalloc char[20];
        damage.TryFormat(text, out var length);
        var em = FontSizes[(int)damageType] * CurrentScale;
        var size = new Vector2(Faces[(int)damageType].WidthOf(text[..length]) * CurrentScale + 2 * OutlineEms * em, em) * WorldScale.Y;
        return Rect.Centered(ToWorld(Centre) + stageShift, size);
    }
}
