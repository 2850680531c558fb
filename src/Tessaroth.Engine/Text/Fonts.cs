using System.Text;
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>Chooses the system font for each character: the game's own family where it will do, else a bold one that has it.</summary>
public static class Fonts
{
    // The glyphs that Skia keeps drawn, of every face and size; a screen's text is also kept by its blobs and the glyph atlas.
    const long GlyphCacheBytes = 1 << 20;

    static readonly Lazy<FontFace> primary = new(LoadPrimary);
    static readonly Dictionary<(int Character, string Language), FontFace?> fallbacks = [];
    static readonly Dictionary<string, FontFace> faces = [];
    static readonly List<FontCollection> collections = [];

    /// <summary>The family to prefer. Set it before any text is shown.</summary>
    public static string Family { get; set; } = "M PLUS 2";

    /// <summary>The language that Han characters take their forms from: "ja", "ko", "zh-CN", "zh-TW" or any other tag.</summary>
    public static string Language { get; set; } = "en";

    /// <returns>The face to draw a character in, or null if the system has none for it.</returns>
    internal static FontFace? FaceFor(Rune character, string language)
    {
        // The primary family is Japanese, and its Han forms look wrong among Chinese or Korean.
        var needsLocalForm = LineBreaks.IsWide(character.Value) && language is "ko" or "zh-CN" or "zh-TW";
        if (!needsLocalForm && primary.Value.Has(character))
            return primary.Value;

        if (!fallbacks.TryGetValue((character.Value, language), out var face))
            fallbacks[(character.Value, language)] = face = FindFallback(character, language);
        return face;
    }

    internal static FontFace Primary => primary.Value;

    static FontFace? FindFallback(Rune character, string language)
    {
        // Asking the system takes a millisecond, and a page of Chinese would ask hundreds of times.
        if (fallbacks.GetValueOrDefault((ScriptKey(character), language)) is { } last && last.Has(character))
            return last;

        var tag = language is "ja" or "ko" or ['z', 'h', ..] ? language : "zh-CN";
        string[] tags = LineBreaks.IsWide(character.Value) ? [tag.ToLowerInvariant()] : [];
        if (SKFontManager.Default.MatchCharacter("Noto Sans", SKFontStyle.Bold, tags, character.Value) is not { } typeface)
            return null;

        if (!faces.TryGetValue(typeface.FamilyName, out var face))
            faces[typeface.FamilyName] = face = FontFace.Of(typeface, collections);
        return fallbacks[(ScriptKey(character), language)] = face;
    }

    // A negative number that no character has, shared by all wide characters and otherwise by neighbours.
    static int ScriptKey(Rune character) => LineBreaks.IsWide(character.Value) ? -1 : -2 - character.Value / 128;

    static FontFace LoadPrimary()
    {
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        var extraBold = new SKFontStyle(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return new FontFace(SKFontManager.Default.MatchFamily(Family, extraBold) ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));
    }
}
