/*
 * Fetches the content server's versioned files and caches them in a folder for each connect mode.
 * ReadOrDownloadFile first tries ReadLocalFile, then DownloadFile, and saves what it downloaded
 * once it has parsed. A missing or unreadable cache and a failed download both come back as null,
 * whereas downloaded text that does not parse throws to the caller.
 */
using System.Text.Json;

namespace Tessaroth.Game.Data;

public sealed partial class PatchManager
{
    /// <summary>
    /// Makes a JSON null in a non-nullable property, such as the news array, throw JsonException
    /// instead of slipping through as null.
    /// </summary>
    static readonly JsonSerializerOptions JsonOptions = new() { RespectNullableAnnotations = true };

    /// <summary>How long a download may go without receiving anything.</summary>
    public TimeSpan DownloadTimeout { get; init; } = TimeSpan.FromSeconds(30);

    // The connect mode is asked each time: the version file may switch it to QA in the middle of the step.
    public static string GetBaseURL(string subDir) =>
        $"{BaseAddress}{PlayerContext.GetConnectModeStr()}/{(subDir.Length > 0 ? subDir + "/" : "")}";

    public static string GetDir() => Path.Combine(Device.DataPath, PlayerContext.GetConnectModeStr(), "patch");

    public static string MakePath(string fileName) => Path.Combine(GetDir(), fileName);

    /// <summary>The cached file when it has this version, else a download, whatever version that turns out to have.</summary>
    public async Task<T?> ReadOrDownloadFile<T>(string fileName, uint serverVersionCode) where T : VersinableFile
    {
        // The versions must be equal, not merely recent enough: a cached 7 is downloaded again
        // when the server names 6.
        if (ReadLocalFile<T>(fileName) is { } cached && cached.jsonObj.version == serverVersionCode)
            return cached.jsonObj;

        if (await DownloadFile(fileName) is not { } text)
            return null;

        // Parsing comes before saving, so malformed text throws here and leaves the cached copy as
        // it was.
        var file = Parse<T>(text);
        EngineLog.Info($"[Patch] DownloadFile. ({fileName}) version({file.version})");
        SaveFile(fileName, text);
        return file;
    }

    public static ReadLocalFileResult<T>? ReadLocalFile<T>(string fileName) where T : VersinableFile
    {
        var path = MakePath(fileName);
        if (!File.Exists(path))
            return null;

        try
        {
            var text = File.ReadAllText(path);
            var file = Parse<T>(text);
            EngineLog.Info($"[Patch] ReadLocalFile. ({fileName}) version({file.version})");
            return new(file, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // A damaged cache counts as no cache, which sends ReadOrDownloadFile on to the
            // download.
            EngineLog.Error($"[Patch] ReadLocalFile failed. ({error.Message}) ({fileName})");
            return null;
        }
    }

    /// <summary>Null on any failure; there is no retry.</summary>
    public async Task<string?> DownloadFile(string fileName)
    {
        var address = GetBaseURL("") + fileName;
        var download = new Download(address, DownloadTimeout);
        // Polling once a frame keeps the main thread running and lets the status text follow the
        // progress; 0.425 shows as 42%.
        while (!download.Text.IsCompleted)
        {
            if (statusText.Length > 0)
                ShowStatus($"{statusText}{(int)(download.Progress * 100)}%");
            await Wait.NextFrame();
        }

        if (download.Text.IsCompletedSuccessfully)
            return await download.Text;

        // A stall cancels the task, and a cancelled task has a null Exception, hence the fallback
        // text. A faulted task wraps its error in an AggregateException, so the useful message is
        // the inner one.
        var outcome = download.Text.Exception?.InnerException?.Message ?? "Timed out.";
        EngineLog.Error($"[Patch] DownloadFile failed. ({address}) ({outcome})");
        return null;
    }

    public static void SaveFile(string fileName, string jsonText) => AtomicFile.WriteAllText(MakePath(fileName), jsonText);

    /// <summary>True when there was a file and it is gone.</summary>
    public static bool DeleteLocalDataFile(string localFilePath)
    {
        // File.Delete does not throw for a missing file, so without this check the method would
        // return true when nothing was there.
        if (!File.Exists(localFilePath))
            return false;

        try
        {
            File.Delete(localFilePath);
            EngineLog.Info($"[Patch] DeletePatchedGameDataFile. ({localFilePath})");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"[Patch] DeletePatchedGameDataFile failed. ({error.Message}) ({localFilePath})");
            return false;
        }
    }

    /// <summary>
    /// The JSON literal null deserializes to null without an error; throwing JsonException makes it
    /// fail the same way as malformed text.
    /// </summary>
    static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, JsonOptions) ?? throw new JsonException("The file is empty.");
}
