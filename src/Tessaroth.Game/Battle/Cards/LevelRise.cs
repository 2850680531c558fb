namespace Tessaroth.Game.Battle;

/// <summary>A ring, and the levels gained floating up from a card.</summary>
/// <param name="reach">How far over the card's centre it floats, in its own units.</param>
sealed class LevelRise(int levels, float reach) : Effect(0.9f), IWritesText
{
    public const float Reach = 130, ShortReach = 100;

    /// <summary>Between a skill's counter at the card's top and its level at the bottom, where it rises only a little.</summary>
    const float LowStart = -14, LowReach = 4;

    const float OutlineEms = 0.13f, Start = 40;

    static readonly BitmapFont Face = new("+0123456789", Theme.TitleSize, Theme.Good, Theme.Ink);

    readonly string text = $"+{levels}";
    bool low;

    /// <summary>Keeps it low on the card, clear of the card's top.</summary>
    public void KeepLow() => low = true;

    protected override void OnCreated() => Add(new Flare("Battle/Fx/ring", 340, 0.45f) { Hold = 0.1f, Color = Theme.Gold });

    Vector2 At => new(0, float.Lerp(low ? LowStart : Start, low ? LowReach : reach, Ease.OutCubic.Evaluate(Progress)));

    float InkWidth => Face.WidthOf(text) + 2 * OutlineEms * Theme.TitleSize;

    public void AddWritten(List<WrittenText> into)
    {
        var size = new Vector2(InkWidth, Theme.TitleSize) * WorldScale.Y;
        into.Add(new(text, Rect.Centered(ToWorld(At), size), Theme.TitleSize * WorldScale.Y));
    }

    protected override void OnDraw(Painter painter) =>
        painter.Text(Face, text, At, 1, Color.White.WithAlpha(1 - Ease.InCubic.Evaluate(Progress)));
}
