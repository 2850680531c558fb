/*
 * Hooks the logging of attribution's answers, hands over the key and id from ServiceSettings and
 * starts it. IsDebug is set before the start's answer arrives a frame later, so a QA server logs
 * that status code.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>Starts install attribution, once in a run.</summary>
public sealed class AttributionService
{
    bool started;

    public void Initialize()
    {
        if (started)
            return;

        started = true;
        Attribution.OnInAppResponse += status => Attribution.Log("AppsFlyerOnInAppResponse", $" status code {status}");
        Attribution.OnRequestResponse += status => Attribution.Log("AppsFlyerOnRequestResponse", $" status code {status}");
        Attribution.Init(ServiceSettings.Get("attributionKey"), ServiceSettings.Get("applicationId"));
        Attribution.IsDebug = PlayerContext.IsQAServer;
        Attribution.Start();
    }
}
