namespace Tessaroth.Game.Lobby;

/// <summary>The guide, telling the tips.</summary>
public sealed class uTips : BaseUI
{
    public uTips() => AsPopup(Kit.Popup("home.tips", new Node(Kit.Guide(GuidePose.Explaining, 520)), new uTip()));
}
