/*
 * Plays once to create the files, spoils one of them, then plays again in the same world. Player
 * ids from both runs travel through notes and are compared; where the key is lost, a set-aside
 * copy is looked for instead.
 */
namespace Tessaroth.Journeys;

/// <summary>Each file that the game keeps, cut short or overwritten with rubbish, still gives a start that reaches the lobby.</summary>
public sealed class DamagedFileJourneys() : Journey(aiMatchDelay: 1)
{
    public enum Damage
    {
        CutShort,
        Rubbish,
    }

    /// <param name="keepsAccount">Whether the player must come back as the same player: a lost guest key can only be set aside.</param>
    [Theory]
    [InlineData("settings.json", Damage.CutShort, true)]
    [InlineData("settings.json", Damage.Rubbish, true)]
    [InlineData("aipvp.dat", Damage.CutShort, true)]
    [InlineData("aipvp.dat", Damage.Rubbish, true)]
    [InlineData("cmd2.dat", Damage.CutShort, true)]
    [InlineData("live/patch", Damage.CutShort, true)]
    [InlineData("live/patch", Damage.Rubbish, true)]
    [InlineData("live/deviceKey", Damage.CutShort, false)]
    [InlineData("live/deviceKey", Damage.Rubbish, false)]
    [InlineData("fileKey", Damage.Rubbish, false)]
    public async Task A_damaged_file_still_gives_a_working_start(string file, Damage damage, bool keepsAccount)
    {
        await world.Play(static player =>
        {
            player.EnterLobby();
            hiddenCmd.SaveToFile();
            player.Notes.Write("player", PlayerContext.player.id);
            player.StartBattle();
            // Stops in mid-battle, so that the second start also has a battle to resume.
            player.PlayBattleOut(maxCombo: 4, until: () => player.Battle.gameTime > 8);
            Assert.True(File.Exists(ResumeFile.FullPath));
        });

        var profile = Path.Combine(world.Home, "profiles", "default");
        var path = Path.Combine(profile, file);
        // A path may name a directory, in which case each file directly inside it is spoiled. A
        // path that does not exist makes the read throw, so a renamed file cannot pass unnoticed.
        foreach (var damaged in Directory.Exists(path) ? Directory.GetFiles(path) : [path])
            Spoil(damaged, damage);

        await world.Play(static player =>
        {
            player.LogIn();
            // Either scene counts as a working start, because the unfinished battle may be resumed
            // instead of the menu opening.
            player.WaitUntil(() => Scenes.ActiveName is SceneNames.Menu or SceneNames.GameNormal && !Scenes.IsLoading);
            player.Notes.Write("again", PlayerContext.player.id);
        });

        var (before, after) = (world.Notes.Read("player"), world.Notes.Read("again"));
        if (keepsAccount)
            Assert.Equal(before, after);
        else
            Assert.NotEmpty(Directory.GetFiles(Path.Combine(profile, "live"), "deviceKey_bak_*"));
    }

    static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        // An empty file would come out unchanged from both kinds of damage, and the test would
        // prove nothing.
        Assert.NotEmpty(bytes);
        if (damage == Damage.CutShort)
        {
            // Keeps the first half, rounded down: 101 bytes become 50.
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            return;
        }

        // The seed is the length of the path text, so the same path gives the same rubbish on each
        // run. The file keeps its size.
        new Random(path.Length).NextBytes(bytes);
        File.WriteAllBytes(path, bytes);
    }
}
