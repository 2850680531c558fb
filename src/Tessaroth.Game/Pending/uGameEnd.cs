/*
 * Declares the end screens for ordinary and tower battles, which callers fill in after creating
 * them.
 */
namespace Tessaroth.Game.Battle
{
    public partial class uGameEnd : BaseUI
    {
        public Callback? onClose;
        /// <summary>
        /// Null until assigned, so reading the battle's result needs a check.
        /// </summary>
        public Server.CSBattleEnd? be;
    }

    public partial class uGameEndTower : BaseUI
    {
        public bool isWin;
        public List<Item> rewardItems = [];
    }
}

namespace Tessaroth.Game.Ui
{
    public static partial class uRef
    {
        public static Func<uGameEnd> GameEnd => () => new();
        public static Func<uGameEndTower> GameEndTower => () => new();
    }
}
