/*
 * Records attribution events in ReportLog and answers through events, one frame later, by way of
 * LocalService. Init decides the answer: 200 when both key and id are non-empty, else 401.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>The install-attribution service as the game calls it.</summary>
public static class Attribution
{
    const string Service = "attribution";
    const int Accepted = 200, Unauthorized = 401;

    static bool hasCredentials;

    /// <summary>Raised with the status code of each event sent.</summary>
    public static event Action<int>? OnInAppResponse;

    /// <summary>Raised with the status code of the start.</summary>
    public static event Action<int>? OnRequestResponse;

    public static bool IsDebug { get; set; }

    /// <summary>
    /// Read when an answer is delivered, not when it is asked for, so an Init in between changes
    /// the code.
    /// </summary>
    static int StatusCode => hasCredentials ? Accepted : Unauthorized;

    public static void Init(string developerKey, string applicationId) => hasCredentials = developerKey != "" && applicationId != "";

    public static void Start() => LocalService.AnswerLater(() => OnRequestResponse?.Invoke(StatusCode));

    public static void SetCustomerUserId(string id) => ReportLog.Write(Service, "user", ("id", id));

    public static void SendEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        ReportLog.Write(Service, name, parameters);
        // Captures the handlers now, so one added before the next frame misses this answer; Start
        // looks its handlers up at delivery.
        if (OnInAppResponse is { } respond)
            LocalService.AnswerLater(() => respond(StatusCode));
    }

    public static void Log(string tag, string text)
    {
        if (IsDebug)
            EngineLog.Info(tag + text);
    }
}
