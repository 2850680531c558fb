namespace Tessaroth.Game.Battle;

/// <summary>One step of the tutorial's script, and in its static members the script and the progress through it.</summary>
public sealed partial class Tutorial
{
    /// <summary>What a step does. The numbers are those of the game data; a marked step's key names the node that it frames.</summary>
    public enum EType
    {
        btnOK,
        [KeyNamesNode]
        btnMask,
        [KeyNamesNode]
        btnMaskNoAction,
        loadScene,
        mobPos,
        [KeyNamesNode]
        panel,
        keySpawn,
        [KeyNamesNode]
        tile,
        [KeyNamesNode]
        moveTile1,
        [KeyNamesNode]
        moveTile2,
        spawnMob,
        testGame,
        [KeyNamesNode]
        tabBtn,
        [KeyNamesNode]
        chestResult,
        cardIcon,
        [KeyNamesNode]
        cardIconInfo,
        [KeyNamesNode]
        rankUp,
        [KeyNamesNode]
        waitRankUp,
        [KeyNamesNode]
        setCard,
        [KeyNamesNode]
        lifeBox,
        [KeyNamesNode]
        levelup,
        exit,
    }

    readonly TutorialRow row;

    Tutorial(TutorialRow row) => this.row = row;

    public static IReadOnlyList<Tutorial> list { get; private set; } = [];

    public int id => row.Id;
    public EType type => (EType)row.Type;

    /// <summary>The number of the dialog's text; 0 for no dialog.</summary>
    public int textKey => row.TextKey;

    public int imageId => row.ImageId;

    /// <summary>The step's argument, whose meaning goes by its type.</summary>
    public string key => row.Key;

    /// <summary>Milliseconds between showing the step and its action.</summary>
    public int delay => row.Delay;

    public float posY => row.PosY;

    internal static void Load(GameData data) => list = [.. data.Tutorial.Select(row => new Tutorial(row))];
}
