namespace Tessaroth.Game.Battle;

/// <summary>The caption over a bursting group, which gets hotter as the combos mount.</summary>
/// <param name="size">The scale of the tiles that it is shown over.</param>
public sealed class uComboText(int comboCount, float size) : Effect(1.3f), IWritesText
{
    const int YellowFrom = 4, RedFrom = 6;
    const float SpringSeconds = 0.8f, HoldSeconds = 0.7f, FadeSeconds = 0.5f;
    const float FontSize = 80, OutlineEms = 0.13f;

    static readonly BitmapFont mtWhite = Face(Color.White), mtYellow = Face(Theme.Gold), mtRed = Face(Color.FromHex(0xff5a5f));
    static readonly Ease Spring = Ease.OutElastic();

    /// <summary>The most that the spring swells it, which is the room that it keeps from the start.</summary>
    static readonly float Swell = Enumerable.Range(0, 101).Max(step => Spring.Evaluate(step / 100f));

    readonly string text = $"Combo {comboCount}";
    Vector2 shift;
    bool placed;

    /// <summary>
    /// Keeps the caption clear of those that came before it: the captions of one drag stack up the board, each above the last
    /// where it can, else below it.
    /// </summary>
    public void Place(TextRoom room)
    {
        var full = Ink(Vector2.Zero, size * Swell);
        if (placed)
        {
            room.Take(full.Offset(shift.X, shift.Y));
            return;
        }
        var step = full.Height;
        ReadOnlySpan<Vector2> shifts = [new(0, 0), new(0, step), new(0, -step), new(0, 2 * step), new(0, -2 * step), new(0, 3 * step), new(0, -3 * step)];
        // With no room at all it stays where its group burst, over whatever else is there, but on the screen.
        shift = room.TakeFirstFree(full, shifts) ?? TextRoom.Inward(full);
        placed = true;
    }

    public void AddWritten(List<WrittenText> into)
    {
        if (IsWritten)
            into.Add(new(text, Ink(shift, CurrentScale), FontSize * CurrentScale * WorldScale.Y));
    }

    protected override void OnDraw(Painter painter)
    {
        if (!IsWritten)
            return;
        var face = comboCount >= RedFrom ? mtRed : comboCount >= YellowFrom ? mtYellow : mtWhite;
        painter.Text(face, text, ToLocal(ToWorld(Vector2.Zero) + shift), CurrentScale, Color.White.WithAlpha(Opacity));
    }

    float CurrentScale => size * Spring.Evaluate(Age / SpringSeconds);

    float Opacity => 1 - Ease.OutQuad.Evaluate((Age - HoldSeconds) / FadeSeconds);

    // It pops in once it can be read.
    bool IsWritten => placed && Opacity > 0 && FontSize * CurrentScale * WorldScale.Y >= Theme.SmallestText;

    /// <summary>What the caption covers on the stage at a scale, moved by a shift in stage units.</summary>
    Rect Ink(Vector2 stageShift, float scale)
    {
        var em = FontSize * scale;
        var width = mtWhite.WidthOf(text) * scale + 2 * OutlineEms * em;
        return Rect.Centered(ToWorld(Vector2.Zero) + stageShift, new Vector2(width, em) * WorldScale.Y);
    }

    static BitmapFont Face(Color fill) => new("Comb0123456789", FontSize, fill, Theme.Ink);
}
