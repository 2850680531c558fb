/*
 * Looks up shaders and filters by rounded keys, so that nearly equal requests share one native
 * object, and creates them on a miss. The cache owns what it returns: callers must not dispose it,
 * nor hold it across later calls, since a miss on a full dictionary disposes all its entries.
 */
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>Gradients and colour filters, kept so that a frame makes none.</summary>
sealed class PaintCache : IDisposable
{
    const int MostEntries = 2048;

    // Tweened tints pass through many colours; steps this fine cannot be seen.
    const float TintSteps = 63;

    readonly Dictionary<(SKColor Top, SKColor Bottom, int From, int To), SKShader> gradients = [];
    readonly Dictionary<(Vector3 Tint, bool Gray), SKColorFilter> filters = [];

    /// <summary>Turns a picture into its white silhouette.</summary>
    public SKColorFilter Whiten { get; } = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    public SKShader Gradient(SKColor top, SKColor bottom, float fromY, float toY)
    {
        // Whole pixels make the key: 10.4 to 50.7 becomes 10 to 51, and the shader is built from
        // these, not from the exact ends.
        var key = (top, bottom, From: (int)fromY, To: (int)toY + 1);
        if (gradients.TryGetValue(key, out var shader))
            return shader;

        ClearIfFull(gradients);
        return gradients[key] = SKShader.CreateLinearGradient(new(0, key.From), new(0, key.To), [top, bottom], SKShaderTileMode.Clamp);
    }

    public SKColorFilter? Filter(Color tint, bool gray)
    {
        // The tint's alpha plays no part. A component of 0.995 rounds to 63/63, so a nearly white
        // tint needs no filter.
        var rgb = Vector3.Round(new Vector3(tint.R, tint.G, tint.B) * TintSteps) / TintSteps;
        if (rgb == Vector3.One && !gray)
            return null;
        if (filters.TryGetValue((rgb, gray), out var filter))
            return filter;

        ClearIfFull(filters);
        // The tint scales the weights before the sum, and all three channels get that same sum, so
        // the result stays gray.
        var luma = rgb * Painter.Luma;
        return filters[(rgb, gray)] = gray
            ? SKColorFilter.CreateColorMatrix([luma.X, luma.Y, luma.Z, 0, 0, luma.X, luma.Y, luma.Z, 0, 0, luma.X, luma.Y, luma.Z, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(new Color(rgb.X, rgb.Y, rgb.Z).ToSkia(), SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        Clear(gradients);
        Clear(filters);
        Whiten.Dispose();
    }

    static void ClearIfFull<TKey, TValue>(Dictionary<TKey, TValue> cache) where TKey : notnull where TValue : IDisposable
    {
        if (cache.Count >= MostEntries)
            Clear(cache);
    }

    static void Clear<TKey, TValue>(Dictionary<TKey, TValue> cache) where TKey : notnull where TValue : IDisposable
    {
        foreach (var value in cache.Values)
            value.Dispose();
        cache.Clear();
    }
}
