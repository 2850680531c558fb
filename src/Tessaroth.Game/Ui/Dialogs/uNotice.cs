namespace Tessaroth.Game.Ui;

/// <summary>The content server's notice, shown on the title screen.</summary>
public sealed class uNotice : BaseUI
{
    public readonly LocalLabel lText = new TextCharacterWrap().Left().Padded(Theme.Gap).AtLeast(height: 400);

    public uNotice() => AsPopup(Kit.Popup("notice", Kit.List(content: lText), Kit.Buttons(Kit.Button("ok").OnTap(Close))));

    protected override void OnStarted() => lText.Text = GameContext.notice?.Content.In(Utils.GetLocale()) ?? "";
}
