namespace Tessaroth.Game.Lobby;

/// <summary>Welcomes the player to the clan that they have just joined or founded.</summary>
public sealed partial class uClanJoin : BaseUI
{
    const float PromptDelay = 1.5f;

    /// <summary>The first tap may only bring the prompt forward, so that a stray one does not skip the welcome.</summary>
    public override void Close()
    {
        if (!lTabToContinue.Active)
        {
            lTabToContinue.Active = true;
            return;
        }
        lTabToContinue.KillTweens();
        base.Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        clanIcon.clan = ClanManager.playerClan;
        lName.Text = PlayerContext.player.clanName;
        Celebrate();
        BlinkText(lTabToContinue, PromptDelay);
        Utils.FirebaseScreenName("ClanJoin");
    }
}
