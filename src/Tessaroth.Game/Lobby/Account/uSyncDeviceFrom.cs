namespace Tessaroth.Game.Lobby;

/// <summary>Takes over the account whose code is typed in. It stays open, showing whose account the device holds.</summary>
public sealed partial class uSyncDeviceFrom : BaseUI
{
    public async Task OnClickOK()
    {
        if (await Comm.SyncDeviceFrom(ifOTP.Text) == Total.OK && !IsDestroyed)
        {
            current.Show(PlayerContext.player);
            current.Highlighted = true;
            await current.TweenPunch(0.08f, 0.3f);
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        current.Show(PlayerContext.player);
        ifOTP.Focus();
    }
}
