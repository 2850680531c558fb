namespace Tessaroth.Engine;

/// <summary>Shows text. It is never cut off: it shrinks to its width, or wraps and then shrinks to its height.</summary>
public class Label(string text = "", float fontSize = 48) : Node
{
    internal const float LineHeightInEms = 1.25f;
    const float SmallestFontSize = 8;

    readonly ShapedText shaped = new();
    readonly TextBlock block = new();
    (string Text, bool RichText, string Language)? shapedFor;
    Rect? fittedTo;
    Rect textArea;
    float fittedSize;
    bool blockIsStale;

    public virtual string Text { get; set => SetTextValue(ref field, value); } = text;

    /// <summary>The size that the text has where there is room for it.</summary>
    public float FontSize { get; set => SetTextValue(ref field, value); } = fontSize;

    public bool Wraps { get; set => SetTextValue(ref field, value); }

    /// <summary>Whether colour mark-up is read. Leave it off for anything that a player wrote.</summary>
    public bool RichText { get; set => SetTextValue(ref field, value); }

    /// <summary>The text's language where it is not <see cref="Fonts.Language"/>.</summary>
    public string? Language { get; set => SetTextValue(ref field, value); }

    public Align TextAlign { get; set => SetTextValue(ref field, value); } = Align.Center;

    public Align VerticalAlign { get; set => SetTextValue(ref field, value); } = Align.Center;

    public Color OutlineColor { get; set => SetDrawnValue(ref field, value); } = Color.Black;

    /// <summary>How far the outline stands out around the letters at the full font size.</summary>
    public float OutlineWidth { get; set => SetDrawnValue(ref field, value); }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize
    {
        get
        {
            EnsureLayout();
            Fit();
            return fittedSize;
        }
    }

    /// <summary>The part of the stage that the letters cover.</summary>
    public Rect WorldTextBounds
    {
        get
        {
            var width = FittedFontSize * shaped.Width;
            var center = textArea.Center with { X = textArea.X + TextAlign.Lead(textArea.Width - width) + width / 2 };
            return Rect.Centered(ToWorld(center), new Vector2(width, textArea.Height) * Vector2.Abs(WorldScale));
        }
    }

    /// <summary>The text as it is shaped; a subclass may respell it.</summary>
    protected virtual string ShownText => Text;

    internal ShapedText Shaped
    {
        get
        {
            var wanted = (ShownText, RichText, Language ?? Fonts.Language);
            if (shapedFor != wanted)
            {
                shaped.Shape(wanted.ShownText, RichText, wanted.Item3);
                shapedFor = wanted;
            }

            return shaped;
        }
    }

    /// <summary>The height of the text at a width, in the label's own font size or another.</summary>
    public float PreferredHeight(float width, float? fontSize = null) => Extent(width, fontSize ?? FontSize).Y;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var extent = Extent(availableWidth, FontSize);
        return extent with { X = Math.Min(extent.X, availableWidth) };
    }

    /// <summary>The largest font size at which the text fits.</summary>
    protected virtual float ChooseFontSize(Vector2 room)
    {
        var extent = Extent(room.X, FontSize);

        // One line may be a little taller than its box: only its leading sticks out.
        var spareLeading = (LineHeightInEms - 1) * FontSize;
        if (!Wraps)
        {
            var ratio = Math.Min(room.X / Math.Max(extent.X, 1), room.Y / (extent.Y - spareLeading));
            return ratio > 0.999f ? FontSize : Math.Max(SmallestFontSize, MathF.Floor(FontSize * ratio));
        }

        var size = FontSize;
        while (size > SmallestFontSize && PreferredHeight(room.X, size) > room.Y + spareLeading)
            size -= 2;
        return size;
    }

    protected override void OnDraw(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        Fit();
        if (blockIsStale)
            block.Set(shaped, textArea, fittedSize, fittedSize * LineHeightInEms, TextAlign);
        blockIsStale = false;
        block.Draw(painter, Color, OutlineColor, OutlineWidth * fittedSize / FontSize);
    }

    protected override void OnDestroyed() => block.Clear();

    Vector2 Extent(float width, float size)
    {
        // The lines are broken anew, so what was fitted no longer holds.
        fittedTo = null;
        Shaped.BreakLines(Wraps ? width / size : float.PositiveInfinity);
        return new Vector2(shaped.Width, shaped.Lines.Count * LineHeightInEms) * size;
    }

    void Fit()
    {
        var room = LocalRect.Deflate(Padding);
        if (fittedTo == room && shapedFor?.Language == (Language ?? Fonts.Language))
            return;

        fittedSize = ChooseFontSize(room.Size);
        var height = Extent(room.Width, fittedSize).Y;
        textArea = room with { Y = room.Top - VerticalAlign.Lead(room.Height - height) - height, Height = height };
        (fittedTo, blockIsStale) = (room, true);
    }

    void SetTextValue<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
            fittedTo = null;
        SetLayoutValue(ref storage, value);
    }
}
