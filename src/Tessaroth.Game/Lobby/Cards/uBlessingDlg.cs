namespace Tessaroth.Game.Lobby;

/// <summary>Says which attribute is blessed, what that gives, and for how long.</summary>
public sealed partial class uBlessingDlg : BaseUI
{
    protected override void OnStarted()
    {
        base.OnStarted();
        iAttr.Sprite = Blessing.Tile;
        lTitle.Text = Blessing.Title;
        lDesc.SetKey("blessingDesc", Blessing.AttributeWord, PlayerContext.blessCritDmgPercent);
    }

    protected override void OnUpdate() => lRemain.Text = $"{"endIn".ToLocal()} {Utils.remainTimeUntilNextWeek()}";
}
