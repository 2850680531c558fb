namespace Tessaroth.Game.App.Platform;

/// <summary>Starts the social network's app events, or reports the game as active again.</summary>
public sealed class SocialSdkService
{
    public void Initialize()
    {
        if (SocialSdk.IsInitialized)
            SocialSdk.ActivateApp();
        else
            SocialSdk.Init(OnInitComplete, shown => Time.Scale = shown ? 1 : 0);
    }

    static void OnInitComplete()
    {
        if (SocialSdk.IsInitialized)
            SocialSdk.ActivateApp();
        else
            EngineLog.Info("Failed to initialize the facebook SDK");
    }
}
