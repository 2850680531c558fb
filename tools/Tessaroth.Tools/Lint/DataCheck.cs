using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tessaroth.Game.Data;

namespace Tessaroth.Tools.Lint;

/// <summary>
/// Every field of the game data is one that a reader asks for, and every field of the content server's files is a property of
/// the class that the game reads it into. A field that nobody reads is a misspelling, which would otherwise read as zero.
/// </summary>
sealed class DataCheck
{
    const string DataFolder = "content/data", WebFolder = "content/web";

    /// <summary>Where the game's data reader reads the rows that a tutorial step is.</summary>
    const string TutorialTable = "Tutorial2";

    // The files of the content server, with the class that the game reads each into.
    static readonly Dictionary<string, Type> ServedFiles = new(StringComparer.Ordinal)
    {
        [PatchManager.VersionFileName] = typeof(VersionFile),
        [PatchManager.NoticeFileName] = typeof(ServerNoticeFile),
        [PatchManager.URLFileName] = typeof(ServerURLFile),
        [PatchManager.NewsFileName] = typeof(ServerNewsFile),
    };

    readonly string root;
    readonly CodeMarks code;
    readonly List<Finding> parseFindings = [];
    readonly JsonTree? gameData;

    public DataCheck(string root, CodeMarks code)
    {
        (this.root, this.code) = (root, code);
        GameDataFile = $"{DataFolder}/{Rules.Data.GameData.FileName}";
        var path = Path.Combine(root, GameDataFile);
        if (File.Exists(path))
            gameData = ParseOrReport(path, GameDataFile, parseFindings);
    }

    public string GameDataFile { get; }

    /// <summary>The tutorial's steps, in order.</summary>
    public IReadOnlyList<JsonTree> TutorialRows => gameData?[TutorialTable]?.Items ?? [];

    public IEnumerable<Finding> Run()
    {
        var findings = new List<Finding>(parseFindings);
        if (gameData != null)
            CheckRead(gameData, GameDataFile, findings);
        var towerData = $"{DataFolder}/{Rules.Data.TowerData.FileName}";
        if (File.Exists(Path.Combine(root, towerData)) && ParseOrReport(Path.Combine(root, towerData), towerData, findings) is { } tower)
            CheckRead(tower, towerData, findings);

        var web = Path.Combine(root, WebFolder);
        if (Directory.Exists(web))
        {
            foreach (var path in Directory.EnumerateFiles(web, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                CheckServed(path, findings);
        }

        return findings;
    }

    /// <summary>Throws nothing: a file that is not JSON is a finding at the line of its fault.</summary>
    public static JsonTree? ParseOrReport(string path, string file, List<Finding> findings)
    {
        try
        {
            return JsonTree.Parse(File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            findings.Add(new Finding(file, (int)(error.LineNumber ?? 0) + 1, $"This is not JSON: {error.Message}"));
            return null;
        }
    }

    // The readers of the data take fields by name, wherever they are, so a name is known when some reader asks for it.
    void CheckRead(JsonTree tree, string file, List<Finding> findings)
    {
        var asked = code.Spellings.Where(spelling => spelling.Mark == CodeMarks.DataField).ToList();
        var known = asked.Where(spelling => spelling.Pattern == null).Select(spelling => spelling.Text).ToHashSet(StringComparer.Ordinal);
        var patterns = asked.Where(spelling => spelling.Pattern != null).ToList();
        var reported = new HashSet<string>(StringComparer.Ordinal);
        Walk(tree);

        void Walk(JsonTree node)
        {
            foreach (var (name, line, value) in node.Members)
            {
                if (!known.Contains(name) && !patterns.Any(pattern => pattern.Fits(name)) && reported.Add(name))
                    findings.Add(new Finding(file, line, $"No reader asks for the field \"{name}\"."));
                Walk(value);
            }

            foreach (var item in node.Items)
                Walk(item);
        }
    }

    void CheckServed(string path, List<Finding> findings)
    {
        var file = Path.GetRelativePath(root, path).Replace('\\', '/');
        if (!ServedFiles.TryGetValue(Path.GetFileName(path), out var type))
        {
            findings.Add(new Finding(file, 1, $"The game reads no such file: it reads {string.Join(", ", ServedFiles.Keys)}."));
            return;
        }

        if (ParseOrReport(path, file, findings) is { } tree)
            Walk(tree, type);

        void Walk(JsonTree node, Type expected)
        {
            if (ItemType(expected) is { } item)
            {
                foreach (var value in node.Items)
                    Walk(value, item);
                return;
            }

            foreach (var (name, line, value) in node.Members)
            {
                if (Properties(expected).TryGetValue(name, out var property))
                    Walk(value, property);
                else
                    findings.Add(new Finding(file, line, $"{expected.Name} has no field \"{name}\"."));
            }
        }
    }

    static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable)) && type.IsGenericType ? type.GetGenericArguments()[^1]
        : null;

    /// <summary>The names that the reader fills, as System.Text.Json matches them by default: exactly.</summary>
    static Dictionary<string, Type> Properties(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetCustomAttribute<JsonIgnoreAttribute>() == null)
            .ToDictionary(property => property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? property.Name, property => property.PropertyType, StringComparer.Ordinal);
}
