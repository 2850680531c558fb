/*
 * Builds a throwaway repository on disk for the lint tests: the constructor writes code, string
 * tables, game data, a picture, the table of picture sizes and a notice that agree with one
 * another. A test may plant a fault with Edit, then runs Lint over Root and asks LineOf where the
 * fault now stands. The state lives in the files, so Lint sees whatever the last Write or Edit
 * left there. Dispose deletes the folder.
 */
using Tessaroth.Game.Ui;
using Tessaroth.Tools.Lint;

namespace Tessaroth.Tools.Tests.Lint;

/// <summary>A small repository in a temporary folder whose content is sound: code that asks for texts, fields and nodes, and all of them there.</summary>
sealed class LintFixture : IDisposable
{
    /// <summary>
    /// These paths are relative to Root and use forward slashes. The tests compare them as they
    /// stand with Finding.File, so they must keep the form in which the linter reports a file.
    /// </summary>
    public const string Code = "src/Tessaroth.Fixture/Screens.cs";
    public const string Data = "content/data/GameData.json";
    public const string Picture = "content/art/UI/Icon/star.svg";
    public const string Notice = "content/web/live/gwlxNotice.json";

    /// <summary>
    /// The name of the enum member becomes part of the file name: korean gives
    /// content/strings/tcBase.korean.json.
    /// </summary>
    public static string Strings(ELanguage language) => $"content/strings/tcBase.{language}.json";

    public LintFixture()
    {
        Write("src/Tessaroth.Fixture/Tessaroth.Fixture.csproj", "<Project Sdk=\"Microsoft.NET.Sdk\" />");
        // What this code asks for is matched elsewhere in the fixture: the key built from
        // rank{rank} by the text rank1, and Find("btnShop") by the name that Button("Shop") puts
        // together. EStep.frame has the value 1, the type of the Tutorial2 row, whose key is the
        // node btnPlay.
        Write(Code, """
            using System.Text.Json;
            using Tessaroth;

            static class Screens
            {
                static string Text([TextKey] string key) => key;

                static string Title([TextKey] string key) => Text(key);

                static readonly Func<string, string> pfHeader = key => Text(key);

                static void Name([NodeName] string name) { }

                static void Find([NodePath] string path) { }

                static void Button(string what) => Name($"btn{what}");

                static int Int(JsonElement row, [DataField] string field) => 0;

                static void Build(int rank)
                {
                    Title("home.title");
                    Text(rank > 0 ? "shop.price" : "home.title");
                    Text($"rank{rank}");
                    var greeting = "home.title";
                    Text(greeting);
                    pfHeader("shop.price");
                    Name("btnPlay");
                    Find("btnPlay");
                    Button("Shop");
                    Find("btnShop");
                }

                static void Read(JsonElement root)
                {
                    Int(root, "Card");
                    Int(root, "id");
                    Int(root, "damage");
                    Int(root, "Tutorial2");
                    Int(root, "type");
                    Int(root, "key");
                    Int(root, "text");
                }
            }

            enum EStep
            {
                talk,
                [KeyNamesNode]
                frame,
            }
            """);
        foreach (var language in Enum.GetValues<ELanguage>())
        {
            // The tables are identical, so no language differs from another until a test edits
            // one. The key tutorial2Text1 belongs to the row of Tutorial2 whose text is 1.
            Write(Strings(language), """
                {
                  "home.title": "Home",
                  "shop.price": "{0} coins",
                  "rank1": "First",
                  "tutorial2Text1": "Tap to play."
                }
                """);
        }

        Write(Data, """
            {
              "Card": [
                { "id": 0, "damage": 3 }
              ],
              "Tutorial2": [
                { "type": 1, "key": "btnPlay", "text": 1 }
              ]
            }
            """);
        Write(Picture, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
              <path d="M64 8L80 56H120L88 84L100 124L64 100L28 124L40 84L8 56H48Z" fill="#ffc62e"/>
            </svg>
            """);
        // The 128 in this row is the size that the viewBox of star.svg agrees with.
        Write("docs/art.md", """
            | Path | Size | Notes |
            |---|---|---|
            | `UI/Icon/*` | 128 | Interface icons. |
            """);
        Write(Notice, """
            {
              "version": 1
            }
            """);
    }

    /// <summary>
    /// A property initializer runs before the constructor body, so the folder exists by the first
    /// Write.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("lint-").FullName;

    public void Write(string file, string text)
    {
        var path = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Replaces a text that must be in the file once.</summary>
    public void Edit(string file, string from, string to)
    {
        var text = File.ReadAllText(Path.Combine(Root, file));
        // The second search starts one character after the first match, so an overlapping match
        // counts too. More than one match must fail, because Replace below would change them all.
        Assert.True(text.IndexOf(from, StringComparison.Ordinal) is var at && at >= 0 && text.IndexOf(from, at + 1, StringComparison.Ordinal) < 0,
            $"{file} should hold \"{from}\" once.");
        Write(file, text.Replace(from, to, StringComparison.Ordinal));
    }

    /// <summary>The number of the first line of the file that holds the text.</summary>
    public int LineOf(string file, string text) =>
        File.ReadLines(Path.Combine(Root, file)).Index().First(line => line.Item.Contains(text, StringComparison.Ordinal)).Index + 1;

    public List<Finding> Lint() => Linter.Run(Root);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
