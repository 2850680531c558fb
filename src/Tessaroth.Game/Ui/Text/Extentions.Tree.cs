/*
 * Finds, adds and destroys nodes below a given one. FindDeep follows a known path through Walk,
 * one child name per step, while the FindRecursive methods test the descendants and need no path.
 */
namespace Tessaroth.Game.Ui;

public static partial class Extentions
{
    /// <summary>Follows a path of child names, and warns of the step that is missing.</summary>
    public static Node? FindDeep(this Node? start, [NodePath] string path, bool hideWarning) => Walk(start, path, hideWarning ? null : "FindDeep:");

    /// <summary>
    /// A node of another type also gives null, and without a warning, since Walk did find it.
    /// </summary>
    public static T? FindDeep<T>(this Node? start, [NodePath] string path, bool hideWarning = false) where T : Node =>
        Walk(start, path, hideWarning ? null : "FindDeep<>:") as T;

    public static Node? FindRecursive(this Node root, string exactName) => root.FindRecursive(node => node.Name == exactName);

    public static Node? FindRecursive(this Node root, Func<Node, bool> predicate) => root.Descendants().FirstOrDefault(predicate);

    public static List<Node> FindRecursiveArray(this Node root, string exactName) =>
        root.FindRecursiveArray(node => node.Name == exactName);

    public static List<Node> FindRecursiveArray(this Node root, Func<Node, bool> predicate) => [.. root.Descendants().Where(predicate)];

    /// <summary>Destroys the children after the first <paramref name="remain"/>.</summary>
    public static void ClearChildren(this Node root, int remain = 0)
    {
        // Copied first, because destroying a child may change the list that is being read.
        foreach (var child in root.Children.Skip(remain).ToArray())
            child.Destroy();
    }

    /// <summary>
    /// Runs the template on each call, so the ones in uRef give a new node every time.
    /// </summary>
    public static T AddChild<T>(this Node parent, Func<T> template) where T : Node => parent.Add(template());

    public static void SetPositionX(this Node element, float x) => element.X = x;

    public static void SetPositionY(this Node element, float y) => element.Y = y;

    static Node? Walk(Node? node, string path, string? warningPrefix)
    {
        var walked = "";
        foreach (var name in path.Split('/'))
        {
            if (node == null)
                break;
            walked += name + "/";
            node = node.Find(name);
            // With no "b" under "a", the path "a/b/c" warns of "a/b/" once, and the next round
            // breaks on the null. A null start breaks at once with no warning.
            if (node == null && warningPrefix != null)
                EngineLog.Warning($"{warningPrefix}{walked} not exists");
        }
        return node;
    }
}
