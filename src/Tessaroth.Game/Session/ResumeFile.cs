namespace Tessaroth.Game.Session;

/// <summary>The latest state of a battle against the AI, from which the next login continues it.</summary>
public static class ResumeFile
{
    public static string FullPath => Path.Combine(Device.DataPath, "aipvp.dat");

    /// <summary>Saves the current core. A full disk costs the chance to resume, not the battle.</summary>
    public static void Save() => Try(GameCore.SaveToFile);

    public static void Delete() => Try(File.Delete);

    static void Try(Action<string> change)
    {
        try
        {
            change(FullPath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The resume file cannot be changed. {failure.Message}");
        }
    }
}
