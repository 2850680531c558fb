/*
 * Takes battle events through a shared instance that is null until assigned.
 */
namespace Tessaroth.Game.Battle;

public partial class uBattleManager
{
    public static uBattleManager? instance { get; set; }
    /// <summary>
    /// Starts empty and has no setter, so indexing it throws.
    /// </summary>
    public uBoardManager[] bm { get; } = [];
    public Task OnBattleEnd(Server.CSBattleEnd be) => Task.CompletedTask;
    public void OnOhterLeave() { }
    public void OnOtherReenter() { }
    public void SetRubyCount() { }
}
