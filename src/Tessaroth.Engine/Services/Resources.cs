namespace Tessaroth.Engine;

/// <summary>The built-in content. Names can come from downloaded data, so one that could leave the content folder finds nothing.</summary>
public static class Resources
{
    static readonly Dictionary<string, Sprite> sprites = [];
    static readonly Dictionary<string, AudioClip> clips = [];
    static readonly Lazy<Dictionary<string, string>> aliases = new(() => Locate("art/aliases.json") is { } path ? StringMap.Read(path) : []);

    /// <param name="path">A file below the content folder, with its extension.</param>
    public static string? Text(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The picture <c>art/PATH.svg</c>. A missing one is reported.</summary>
    public static Sprite? Sprite(string path) => FindSprite(path) ?? Missing<Sprite>("picture", path);

    /// <summary>As <see cref="Sprite"/>, for a picture that need not exist.</summary>
    public static Sprite? FindSprite(string path)
    {
        if (sprites.TryGetValue(path, out var known))
            return known;

        var target = ResolveAlias(path);
        if (!sprites.TryGetValue(target, out var sprite))
        {
            if (Locate($"art/{target}.svg") is not { } file)
                return null;
            sprites[target] = sprite = new Sprite(target, file);
        }

        return sprites[path] = sprite;
    }

    /// <summary>Has the pictures of a folder under <c>art/</c> parsed in the background, ahead of the frames that first show them.</summary>
    public static void PreloadSprites(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(ContentFolder.Root, "art", folder), "*.svg"))
            FindSprite($"{folder}/{Path.GetFileNameWithoutExtension(file)}");
    }

    /// <summary>The sound <c>audio/PATH.ogg</c>. A missing one is reported.</summary>
    public static AudioClip? Clip(string path)
    {
        if (clips.TryGetValue(path, out var known))
            return known;

        return Locate($"audio/{path}.ogg") is { } file ? clips[path] = new AudioClip(path, file) : Missing<AudioClip>("sound", path);
    }

    internal static string? Locate(string path)
    {
        if (path.Contains("..") || path.AsSpan().ContainsAny('\\', ':', '\0') || Path.IsPathRooted(path))
            return null;

        var file = Path.Combine(ContentFolder.Root, path);
        return File.Exists(file) ? file : null;
    }

    static string ResolveAlias(string path)
    {
        if (aliases.Value.TryGetValue(path, out var exact))
            return exact;

        foreach (var (prefix, target) in aliases.Value)
        {
            if (prefix.EndsWith('/') && path.StartsWith(prefix, StringComparison.Ordinal))
                return target + path[prefix.Length..];
        }

        return path;
    }

    static T? Missing<T>(string what, string path) where T : class
    {
        EngineLog.Missing(what, path);
        return null;
    }
}
