namespace Tessaroth.Game.App;

/// <summary>The lobby scene. It starts the login if no earlier scene has.</summary>
public sealed class SceneMenu : SceneRoot
{
    public SceneMenu() => Content.Add(new uMain());

    protected override void OnStarted()
    {
        if (!PlayerContext.inited)
            PlayerContext.InitAndLogin(Tutorial.bInTutorial).Forget();
        Utils.FirebaseScreenName("Menu");
    }
}
