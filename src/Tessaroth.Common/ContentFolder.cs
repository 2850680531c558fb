namespace Tessaroth;

/// <summary>Finds the built-in content: the nearest "content" folder beside or above the running program.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Find();

    /// <summary>The folder that holds the content: the repository, when run from a build.</summary>
    public static string Parent => Path.GetDirectoryName(Root)!;

    static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "data")))
                return content;
        }

        throw new DirectoryNotFoundException($"There is no content folder beside or above {AppContext.BaseDirectory}.");
    }
}
