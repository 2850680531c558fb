/*
 * Covers the avatar picker and the rename popup, both as part of the profile and at the end of the
 * tutorial. The journeys try input that must be ignored first, then input that must be accepted,
 * and read the outcome from the screen and from PlayerContext. An absent uLoading serves as the
 * sign that a refused choice sent nothing to wait for.
 */
namespace Tessaroth.Journeys;

public sealed class ProfileJourneys : Journey
{
    [Fact]
    public Task Only_another_owned_avatar_can_be_selected() => world.Play(static player =>
    {
        player.EnterLobby();
        player.Tap("btnProfile");
        player.Tap("btnChangeProfile");
        player.Tap("btnAvatar");
        var picker = player.WaitFor<uAvatar>();
        Assert.True(picker.btnSelect.disabled);
        // A locked avatar can be tapped, but the select button stays disabled and tapping it has
        // no effect.
        player.Tap(player.WaitFor<SimpleItem>(cell => cell is { itemEnabled: false, id: < 15 }));
        player.Tap("btnSelect");
        Assert.True(picker.btnSelect.disabled);
        Assert.Null(player.Find<uLoading>());

        var owned = player.WaitFor<SimpleItem>(cell => cell.itemEnabled && cell.id != picker.usingId);
        player.Tap(owned);
        player.Tap("btnSelect");
        player.WaitUntilGone<uAvatar>();
        Assert.All(player.Shown.OfType<UserIcon>(), icon => Assert.Same(Utils.GetAvatarIcon(owned.id), icon.icon.Sprite));
    });

    [Fact]
    public Task The_first_rename_is_free_and_the_next_costs_crystals() => world.Play(static player =>
    {
        player.EnterLobby();
        player.Tap("btnProfile");
        var profile = player.WaitFor<uProfile>();
        player.Tap("btnRename");
        // The first name has two characters once trimmed, the second is the current one; both
        // leave the popup open. " Ann " then passes with three and is stored without its spaces.
        foreach (var ignored in new[] { "  ab  ", PlayerContext.player.name })
        {
            Confirm(player, ignored, "btnNoPrice");
            Assert.Null(player.Find<uLoading>());
        }
        Confirm(player, " Ann ", "btnNoPrice");
        player.WaitUntilGone<uRename>();
        Assert.Equal(("Ann", 0), (profile.lUserName.Text, PlayerContext.renamableCount));

        player.Redeem(ShopManager.Section(EShop.Crystal)[^1]);
        var crystals = PlayerContext.crystalCount;
        player.Tap("btnProfile");
        player.Tap("btnRename");
        player.Capture<uRename>("paid");
        Confirm(player, "Annabel", "btnWithPrice");
        player.WaitUntilGone<uRename>();
        Assert.Equal(crystals - PlayerContext.renameCostCrystal, PlayerContext.crystalCount);

        // One crystal below the price is the nearest miss: the purchase dialog comes up and the
        // name stays as it was.
        PlayerContext.SetCurrency(ECurrency.crystal, PlayerContext.renameCostCrystal - 1);
        player.Tap("btnRename");
        Confirm(player, "Anna", "btnWithPrice");
        player.WaitFor<uBuyCurrencyDialog>();
        Assert.Equal("Annabel", PlayerContext.player.name);
    });

    [Fact]
    public Task The_name_popup_stays_until_it_has_a_name() => world.Play(static player =>
    {
        player.EnterLobby();
        Prefs.SetInt("SFX", 3);
        // The call stays pending while the popup is driven, and its result is awaited after Enter.
        var name = Tutorial.GetCreatedName();
        Confirm(player, "ab", "btnNoPrice");
        player.Back();
        player.Tap(new Vector2(0, -1200));
        player.Type(player.WaitFor<uRename>().ifName, "Ann ");
        player.Press(Key.Enter);

        // The preference planted above is gone but the tutorial's done mark is set, so finishing
        // clears the old preferences without losing that mark.
        Assert.Equal("Ann", player.Await(name));
        Assert.Equal((false, true), (Prefs.Has("SFX"), Prefs.GetBool(Tutorial.DoneKey)));
        Assert.Null(player.Find<uRename>());
    });

    /// <summary>
    /// The caller names the button because the popup shows btnNoPrice for a free rename and
    /// btnWithPrice for a paid one. Whether the name was accepted is left for the caller to check.
    /// </summary>
    static void Confirm(Player player, string name, [NodePath] string button)
    {
        player.Type(player.WaitFor<uRename>().ifName, name);
        player.Tap(button);
    }
}
