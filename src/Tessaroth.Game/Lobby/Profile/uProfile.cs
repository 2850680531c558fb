/*
 * Shows the profile of a player, the local one by default. OnStarted draws identity and clan once
 * from what is known, then leaves Open to show the record and, if need be, fetch the statistics.
 * The opener should therefore set user before the popup starts, as nothing redraws those parts
 * when it changes later.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessaroth.Game.Lobby;

/// <summary>A player's face, clan and record. Its opener may add a red and a green button.</summary>
public sealed partial class uProfile : BaseUI
{
    /// <summary>The local player, unless the opener sets another.</summary>
    [AllowNull]
    public User user { get => field ?? PlayerContext.player; set; }

    /// <summary>Called with false for the red button and with true for the green one.</summary>
    public Callback? OnResult { get; set; }

    public bool bPlayer => user.isPlayer;

    /// <summary>A button without a text stays hidden.</summary>
    public void SetButton(string? strRed, string? strGreen)
    {
        // The row is hidden until this call. SetButton(null, "Add") shows it with the green button
        // alone.
        pButtons.Active = true;
        (btnRed.Active, lBtnRed.Text) = (strRed != null, strRed ?? "");
        (btnGreen.Active, lBtnGreen.Text) = (strGreen != null, strGreen ?? "");
    }

    public void OnBtnClick(bool value)
    {
        // The callback runs before Destroy, so the popup still exists while the opener reacts.
        OnResult?.Invoke(value);
        Destroy();
    }

    public void OnChangeProfileClick()
    {
        if (bPlayer)
            Utils.Instantiate(uRef.EditProfile);
    }

    public void OnChangeUserName() => lUserName.Text = user.name;

    protected override void OnStarted()
    {
        base.OnStarted();
        // Only the local player's name is followed. For anyone else OnDestroyed removes a handler
        // that was never added, which does nothing.
        if (bPlayer)
            PlayerContext.onChangeUserName += OnChangeUserName;
        ShowIdentity();
        ShowClan();
        Open().Forget();
    }

    protected override void OnDestroyed() => PlayerContext.onChangeUserName -= OnChangeUserName;

    async Task Open()
    {
        // Shows the figures at hand first, so that the labels are not blank during the request.
        ShowRecord();
        if (!user.isStatsLoaded)
            await Comm.GetUserInfo(user.id);
        // The popup may have been closed during the request, and its labels must not be touched
        // then.
        if (IsDestroyed)
            return;
        ShowRecord();
        Utils.FirebaseScreenName("Profile");
    }

    void ShowIdentity()
    {
        (userIcon.user, userIcon.bPlayerIcon) = (user, bPlayer);
        // One flag governs the rename button, the edit mark and the taps on the face, so only the
        // local player's profile offers changes.
        btnRename.Active = editMark.Active = btnChangeProfile.Interactable = bPlayer;
        iArena.Sprite = Utils.GetArenaSprite(user.arenaRank);
        lTrophy.Text = $"{user.trophies}";
        OnChangeUserName();
    }

    void ShowClan()
    {
        (pClan.Active, pNoClan.Active) = (user.clan != null, user.clan == null);
        // Without a clan the icon and the name keep their old values, which is harmless to the
        // display because pClan is hidden.
        if (user.clan is { } clan)
            (clanIcon.clanLevel, clanIcon.id, lClanName.Text) = (clan.clanLevel, clan.emblemId, clan.name);
    }

    void ShowRecord()
    {
        lCritical.Text = $"{user.criticalDamage}%";
        (lVictories.Text, lDefeats.Text, lWinRate.Text) = ($"{user.victories}", $"{user.defeats}", user.winRateStr);
        (lBestTrophies.Text, lMaxCombo.Text, lMaxWave.Text) = ($"{user.bestTrophies}", $"{user.bestCombo}", $"{user.bestWave}");
    }
}
