namespace Tessaroth.Game.Battle;

public partial class uTutorial : BaseUI
{
    public bool isShowSkip;
    public Task OnClickSkip() => Task.CompletedTask;
}
