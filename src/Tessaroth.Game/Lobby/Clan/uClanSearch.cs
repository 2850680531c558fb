/*
 * Fills one list in two ways: SetRecommendClan shows open requests with recommendations below
 * them, and SearchClan replaces everything with the clans found by name. Both take a number from
 * filling before they wait, and give up if it has moved on when the answer arrives. Logging in, a
 * changed clan list, leaving a clan and a saved filter lead to a new recommendation page, while
 * OnUpdate redraws the requests alone when their counts change.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Finds a clan to join: the player's requests and invitations, recommendations, and a search by name.</summary>
public sealed partial class uClanSearch : Column
{
    readonly List<Node> requestSections = [];

    // How many requests and invitations are listed; null while the page shows a search result instead.
    (int Sent, int Received)? listedRequests;

    // Counts the page's fillings, so that an answer which a newer one has overtaken is dropped.
    int filling;
    /// <summary>
    /// Set when the player's clan is left; the next OnUpdate clears it and refills the page.
    /// </summary>
    bool isStale;

    static (int Sent, int Received) OpenRequests => (ClanManager.reqMe2Clan.Count, ClanManager.reqClan2Me.Count);

    public async Task SetRecommendClan()
    {
        // If this filling is 3 and a search starts during the wait, filling becomes 4, and the
        // late answer is dropped at the comparison below.
        var mine = ++filling;
        IfName.Text = "";
        Content.ClearChildren();
        ListRequests();
        var clans = await Comm.ClanGetRecommend(ClanManager.rs ??= StoredClanFilter.Load());
        if (mine != filling)
            return;
        // A null answer still gives an empty section, since the section carries the button that
        // opens the filter.
        var section = Content.Add(pfSearchResult("clan.recommended", clans ?? [], EClanItem.normal));
        section.OfferSetting(ShowSearchSetting);
    }

    public async Task SearchClan()
    {
        // Searching for nothing leads back to the recommendations.
        if (IfName.Text.Length == 0)
        {
            await SetRecommendClan();
            return;
        }
        var mine = ++filling;
        var clans = await Comm.ClanSearch(IfName.Text);
        if (mine != filling)
            return;
        // The request sections go with the old content, and null keeps OnUpdate from listing them
        // over the result.
        listedRequests = null;
        Content.ClearChildren();
        if (clans != null)
            Content.Add(pfSearchResult("clan.search", clans, EClanItem.normal));
    }

    public void ShowSearchSetting() => Utils.Instantiate(pfRecommentSetting).callback += OnFilterSaved;

    protected override void OnStarted()
    {
        ClanManager.onChangeInfo += OnChangeInfo;
        PlayerContext.onLogIn += OnLogIn;
        // A login that has already happened is handled here; a later one arrives through the
        // event.
        if (PlayerContext.logined)
            OnLogIn();
        Utils.FirebaseScreenName("ClanSearch");
    }

    protected override void OnUpdate()
    {
        // Stays true before the first filling and while requests are tracked; a search result sets
        // listedRequests to null and so ends it.
        ScrollView.IsLoading = listedRequests != null || filling == 0;
        if (isStale)
        {
            isStale = false;
            SetRecommendClan().Forget();
        }

        // An invitation or a refusal is pushed without a clan change.
        if (listedRequests is { } listed && listed != OpenRequests)
            ListRequests();
    }

    protected override void OnDestroyed()
    {
        ClanManager.onChangeInfo -= OnChangeInfo;
        PlayerContext.onLogIn -= OnLogIn;
    }

    void OnLogIn() => FetchRequests().Forget();

    async Task FetchRequests()
    {
        // Requests to join and invitations are fetched only for a player without a clan.
        if (ClanManager.playerClan == null)
        {
            await Comm.ClanSetJoinRequestingInfoListM2C();
            await Comm.ClanSetJoinRequestingListGetC2M();
        }
        // The page may have been destroyed during the two requests above.
        if (!IsDestroyed)
            await SetRecommendClan();
    }

    void OnChangeInfo(EClanChange change, User? user)
    {
        if (change == EClanChange.ClanListChanged)
            SetRecommendClan().Forget();
        // Only marked here, so several such changes before the next OnUpdate cause one refill.
        isStale |= change == EClanChange.ExitClan;
    }

    void OnFilterSaved()
    {
        if (ClanManager.rs is { } filter)
            StoredClanFilter.Save(filter);
        SetRecommendClan().Forget();
    }

    void ListRequests()
    {
        // Recorded before drawing, so that OnUpdate sees equal counts and does not draw again.
        listedRequests = OpenRequests;
        requestSections.ForEach(section => section.Destroy());
        requestSections.Clear();
        ListRequests("clan.requestingMe2Clan", ClanManager.reqMe2Clan, EClanItem.me2clan);
        ListRequests("clan.requestingClan2Me", ClanManager.reqClan2Me, EClanItem.clan2me);
    }

    void ListRequests([NodeName, TextKey] string titleKey, List<uint> clanIds, EClanItem kind)
    {
        if (clanIds.Count == 0)
            return;
        // Ids for which GetClan returns null are left out of the section.
        var section = Content.Add(pfSearchResult(titleKey, [.. clanIds.Select(ClanManager.GetClan).OfType<Clan>()], kind));
        // Puts the sections above recommendations that are already listed: the first goes to index
        // 0, a second to 1.
        section.SiblingIndex = requestSections.Count;
        requestSections.Add(section);
    }
}
