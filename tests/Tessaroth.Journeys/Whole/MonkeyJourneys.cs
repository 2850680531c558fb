using System.Globalization;
using Xunit.Abstractions;

namespace Tessaroth.Journeys;

/// <summary>
/// A seeded monkey plays while the server is killed and started again under it. TESSAROTH_MONKEY_MINUTES and
/// TESSAROTH_MONKEY_SEED make a longer or another run: tools/monkey.sh runs an hour.
/// </summary>
public sealed class MonkeyJourneys(ITestOutputHelper output) : Journey(aiMatchDelay: 1)
{
    const int Rounds = 4;
    const string Calm = "calm";

    // Shaped texts and the like are cached once made, so the heap may grow a little while new screens are seen.
    const long MostHeapGrowthBytes = 16L << 20;

    static readonly TimeSpan ServerRestartInterval = TimeSpan.FromSeconds(6);

    [Fact]
    public async Task A_monkey_meets_no_exception_and_no_dead_end_while_the_server_comes_and_goes()
    {
        var minutes = Environment.GetEnvironmentVariable("TESSAROTH_MONKEY_MINUTES") is { } text
            ? float.Parse(text, CultureInfo.InvariantCulture) : 8f;
        world.Notes.Write("seed", Environment.GetEnvironmentVariable("TESSAROTH_MONKEY_SEED") ?? "1994");

        // A monkey that has told the game to quit starts it again, as a person would, for the time that is left.
        for (var (life, left) = (0, minutes * 60); left > 0; life++)
        {
            world.Notes.Write("life", life);
            world.Notes.Write($"seconds{life}", FormattableString.Invariant($"{left}"));
            await PlayWhileTheServerComesAndGoes(world.Play(Life));
            left = world.Notes.Read($"quit{life}") is { } used ? left - float.Parse(used, CultureInfo.InvariantCulture) : 0;
        }

        output.WriteLine(world.Notes.Read("monkey") ?? "Every life of the monkey ended with its leaving the game.");
    }

    static void Life(Player player)
    {
        var life = player.WaitForNote("life");
        var seconds = float.Parse(player.WaitForNote($"seconds{life}"), CultureInfo.InvariantCulture);
        var seed = int.Parse(player.WaitForNote("seed"), CultureInfo.InvariantCulture) + int.Parse(life, CultureInfo.InvariantCulture);
        var monkey = new Monkey(player, seed);
        player.Notes.Write(Calm, true);
        player.EnterLobby();
        player.Notes.Write(Calm, false);

        var (heaps, trees, begun) = (new List<long>(), new List<int>(), Time.Real);
        for (var round = 0; round < Rounds; round++)
        {
            monkey.Play(seconds / Rounds);
            if (player.Host.HasQuit)
            {
                player.Notes.Write($"quit{life}", FormattableString.Invariant($"{Time.Real - begun}"));
                return;
            }

            // The way home is looked for while the server stays up: a login may take longer than the server stays between restarts.
            player.Notes.Write(Calm, true);
            monkey.GoHome();
            player.Notes.Write(Calm, false);
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
            trees.Add(player.Host.Stage.Root.Descendants().Count());
        }

        var line = $"monkey seed {seed}, life {life}: {monkey.Actions} actions in {seconds:F0} s; heap after each round (MB): "
            + string.Join(' ', heaps.Select(bytes => (bytes >> 20).ToString(CultureInfo.InvariantCulture)))
            + $"; nodes in the tree: {string.Join(' ', trees)}"
            + $"; {monkey.Seen.Count} screens: {string.Join(' ', monkey.Seen)}";
        player.Notes.Write("monkey", line);
        Assert.True(heaps[^1] - heaps[0] < MostHeapGrowthBytes, line);
    }

    async Task PlayWhileTheServerComesAndGoes(Task play)
    {
        while (await Task.WhenAny(play, Task.Delay(ServerRestartInterval)) != play)
        {
            if (world.Notes.Read(Calm) == $"{true}")
                continue;
            world.KillServer();
            await Task.Delay(TimeSpan.FromSeconds(2));
            world.StartServer();
        }

        await play;
    }
}
