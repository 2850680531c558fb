namespace Tessaroth.Game.Lobby;

/// <summary>The players who ask to join the player's clan, and those whom it has invited.</summary>
public sealed partial class uClanRequest : BaseUI
{
    protected override void OnStarted()
    {
        base.OnStarted();
        Load().Forget();
    }

    // Rows remove themselves when they are answered, and a header goes with the last of its rows.
    protected override void OnUpdate()
    {
        foreach (var (index, child) in Content.Children.Index())
            child.Active = child is uClanMemberItem || Content.Children.ElementAtOrDefault(index + 1) is uClanMemberItem;
        lNoRequest.Active = !list.IsLoading && !Content.Children.Any(child => child.Active);
    }

    async Task Load()
    {
        await Comm.ClanSetJoinRequestingP2CList();
        list.IsLoading = false;
        AddSection("clan.receivedRequest", ClanManager.reqUser2Clan, uClanMemberItem.EType.requested);
        AddSection("clan.sentRequest", ClanManager.reqClan2User, uClanMemberItem.EType.requesting);
        Utils.FirebaseScreenName("ClanRequest");
    }

    void AddSection([TextKey] string key, List<long> userIds, uClanMemberItem.EType kind)
    {
        if (userIds.Count > 0)
            Content.Add(pfHeader(key));
        foreach (var user in userIds.Select(User.GetUser).OfType<User>())
            Content.Add(pfRequestItem(user, kind));
    }
}
