namespace Tessaroth.Game.Lobby;

/// <summary>Shows the one-time code with which another device takes the account over, until the code expires.</summary>
public sealed partial class uSyncDeviceTo : BaseUI
{
    bool isClosing;

    /// <summary>0 while no code is shown.</summary>
    public uint stExpire { get; set; }

    protected override void OnStarted() => IssueCode().Forget();

    protected override void OnUpdate()
    {
        if (stExpire == 0)
            return;
        lRemainTime.Text = Utils.remainTimeUntil(stExpire);
        if (!isClosing && stExpire < QarnDateTime.NowSecTime)
        {
            isClosing = true;
            Close();
        }
    }

    async Task IssueCode()
    {
        var issued = await Comm.SyncDeviceTo();
        if (issued.resultCode != Total.OK || IsDestroyed)
        {
            Close();
            return;
        }
        lCode.Text = $"{"Code".ToLocal()} : {issued.otp}";
        stExpire = issued.stExpire;
        OnUpdate();
    }
}
