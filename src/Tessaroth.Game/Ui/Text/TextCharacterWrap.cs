namespace Tessaroth.Game.Ui;

/// <summary>Running text that fills its lines in Japanese, Korean and Chinese by breaking at any character, never at a space.</summary>
public sealed class TextCharacterWrap : LocalLabel
{
    const char NoBreakSpace = '\u00A0';

    public TextCharacterWrap(float fontSize = Theme.BodySize) : base(fontSize) => Wraps = true;

    /// <summary>The smallest size that the search for a fit goes down to.</summary>
    public int MinFontSize { get; init; } = 20;

    protected override string ShownText =>
        Utils.GetLocale() is ELanguage.english or ELanguage.portugese ? Text : Text.Replace(' ', NoBreakSpace);

    protected override float ChooseFontSize(Vector2 room)
    {
        if (Utils.GetLocale() == ELanguage.english)
            return base.ChooseFontSize(room);
        var (fits, tooLarge) = (MinFontSize, (int)FontSize);
        if (Fits(tooLarge))
            return tooLarge;
        while (fits + 1 < tooLarge)
        {
            var size = (fits + tooLarge) / 2;
            (fits, tooLarge) = Fits(size) ? (size, tooLarge) : (fits, size);
        }
        return fits;

        // A label that was sized to its text can come out a rounding error short of it.
        bool Fits(int size) => PreferredHeight(room.X, size) <= room.Y + 0.01f;
    }
}
