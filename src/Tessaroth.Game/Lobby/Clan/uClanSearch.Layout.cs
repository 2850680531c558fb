/*
 * Builds the search page: a banner with the pitch and the name field above the list that the other
 * half of the class fills. Submitting the field and tapping the button both run SearchClan, and
 * the sections of requests, recommendations and results are all made by pfSearchResult.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanSearch
{
    static readonly Func<string, List<Clan>, EClanItem, ClanSection> pfSearchResult =
        (titleKey, clans, kind) => new(titleKey, clans, kind);

    public readonly TextField IfName = Kit.Input("clan.searchHint", ClanManager.MaxNameLen).Named("IfName");
    public readonly ScrollList ScrollView = Kit.List("clan.notFound");

    public uClanSearch()
    {
        // The event does not await its handler, so the task is started and let go.
        IfName.Submitted += _ => SearchClan().Forget();
        var pitch = Kit.Lines(Kit.Title("clan.pitchTitle").Colored(Theme.Gold), Kit.Body("clan.pitch").Font(Theme.CaptionSize).Left());
        var btnSearch = Kit.IconButton("search").Named("btnSearch").Toned(Tone.Primary).Wide(180).OnTap(SearchClan);
        var banner = Kit.Panel(
            Kit.Row(Kit.Icon("UI/Help/joining", 260), pitch.Spaced(Theme.SmallGap).Grow()).Spaced(30),
            Kit.Row(IfName.Grow(), btnSearch));
        this.Spaced(Theme.Gap).AddAll(banner.Styled(Theme.Plate(Tone.Plain)), ScrollView);
    }

    public Node Content => ScrollView.Content;

    static Func<uClanRecommendSetting> pfRecommentSetting => uRef.ClanRecommendSetting;
}
