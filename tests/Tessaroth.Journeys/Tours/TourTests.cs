/*
 * Runs each tour in the chosen languages, with a new World for every pair. Walk receives only the
 * player, so the tour and the language reach it as notes.
 */
namespace Tessaroth.Journeys;

public sealed class TourTests
{
    /// <summary>
    /// Reflection finds the tours, so a new ITour class joins without being listed. Only its short
    /// name is passed on, so it must live in ITour's namespace for Walk to find it.
    /// </summary>
    public static TheoryData<string> Tours =>
        [.. typeof(ITour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour))).Select(type => type.Name)];

    /// <summary>All of them, unless TOUR_LANGUAGES lists a few for a quick look: "english,korean".</summary>
    static IEnumerable<ELanguage> Languages =>
        Environment.GetEnvironmentVariable("TOUR_LANGUAGES")?.Split(',').Select(Enum.Parse<ELanguage>) ?? Enum.GetValues<ELanguage>();

    [Theory]
    [MemberData(nameof(Tours))]
    public Task Every_screen_opens_reads_well_and_closes_in_every_language(string tour) =>
        Parallel.ForEachAsync(Languages, new ParallelOptions { MaxDegreeOfParallelism = 3 }, async (language, _) =>
        {
            using var world = new World(aiMatchDelay: 600);
            world.Notes.Write("tour", tour);
            world.Notes.Write("language", language);
            await world.Play(Walk);
        });

    static void Walk(Player player)
    {
        // The language is set before the lobby is entered, so that its screens are built with it.
        Prefs.SetInt("language", (int)Enum.Parse<ELanguage>(player.WaitForNote("language")));
        var tour = typeof(ITour).Assembly.GetType($"{typeof(ITour).Namespace}.{player.WaitForNote("tour")}", throwOnError: true)!;
        player.EnterLobby();
        ((ITour)Activator.CreateInstance(tour)!).Walk(player);
        // A tour that leaves any popup other than a toast open fails here.
        player.WaitUntil(() => GUIManager.Current.popupBase.Children.All(popup => popup is Toast), "every screen to be closed");
    }
}
