namespace Tessaroth.Game.App;

/// <summary>Sets the game up on a running engine, whichever host that has.</summary>
public static class GameApp
{
    public const string Title = "Tessaroth";

    public static LaunchOptions Options { get; private set; } = new();

    public static void Start(LaunchOptions options)
    {
        Options = options;
        ReportLog.Open(Path.Combine(Device.DataPath, "reports.log"));
        Scenes.Persistent.Add(new GameManager().Backdrop());
        if (options.Harness)
            Scenes.Persistent.Add(new uTest());

        Scenes.Register(SceneNames.Startup, () => Scene(new SceneStartup(new BuiltInAssetCatalog())));
        Scenes.Register(SceneNames.Intro, () => Scene(new SceneIntro()));
        Scenes.Register(SceneNames.Menu, () => new SceneMenu());
        Scenes.Register(SceneNames.GameNormal, () => new BattleScene(EGame.PVP));
        Scenes.Register(SceneNames.GameCoop, () => new BattleScene(EGame.Coop));
        Utils.InitLocale();
        Scenes.Load(SceneNames.Startup);
    }

    // Every scene brings the dialog service, so that a dialog, the back key or the network warning work in any of them.
    static SceneRoot Scene(Node content) => new SceneRoot().With(scene => scene.Content.Add(content));
}
