/*
 * Declares a BaseUI type with a uRef factory that builds a new one per call; awaiting its
 * OnClickSkip continues at once, because the task is already complete.
 */
namespace Tessaroth.Game.Battle
{
    public partial class uTutorial : BaseUI
    {
        public bool isShowSkip;
        public void ShowArrow() { }
        public void HideArrow() { }
        public void Advance() { }
        public Task OnClickSkip() => Task.CompletedTask;
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uTutorial> Tutorial => () => new();
    }
}
