namespace Tessaroth.Journeys;

/// <summary>Named texts that the test and its games leave for each other.</summary>
public sealed class Notes(string home)
{
    /// <summary>Written when a game fails, so that its partner does not wait for it.</summary>
    public const string Failure = "failure";

    public void Write(string name, object? text = null) => AtomicFile.WriteAllText(PathOf(name), $"{text}");

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    string PathOf(string name) => Path.Combine(home, "notes", name);
}
