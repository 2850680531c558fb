/*
 * Answers the game's requests for accounts, battles, cards, quests, leaderboards and chat without
 * waiting on anything. The calls that report success as a bool return a finished task holding
 * false, so awaiting them continues at once on the caller's failure path.
 */
namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    public static Task<bool> LogIn() => Task.FromResult(false);
    public static Task<bool> PlayerSetAvatar(int id) => Task.FromResult(false);
    public static Task<bool> PlayerSetFrame(int id) => Task.FromResult(false);
    public static Task<bool> PlayerRename(string name) => Task.FromResult(false);
    public static Task<bool> BattleSendDrag(List<Drag> drags) => Task.FromResult(false);
    /// <summary>
    /// Yields -1 whatever the tick or board.
    /// </summary>
    public static Task<int> BattleDragEnd(int tick, EAttr[,] board) => Task.FromResult(-1);
    public static Task<bool> CardRankUp(int cardId, int wildcardCount) => Task.FromResult(false);
    /// <summary>
    /// This call and the others that throw do so directly, before any task exists, so the exception
    /// surfaces at the call itself and not at a later await.
    /// </summary>
    public static Task<Server.CSResult<List<Item>>> QuestReceiveReward(Quest q, bool bShowPopup) => throw new NotImplementedException();
    public static Task<Server.CSQuestRecvAll> QuestReceiveAllReward(bool daily) => throw new NotImplementedException();
    public static Task<Server.CSResult<List<Item>>> CareerReceiveReward(Career c) => throw new NotImplementedException();
    public static Task<List<User>?> GetLeaderboard(ELeaderboard el) => throw new NotImplementedException();
    public static Task<List<Leaderboard.WaveUser>?> GetWaveLeaderboard() => throw new NotImplementedException();
    public static Task<List<Clan>?> GetClanLeaderboard() => throw new NotImplementedException();
    public static Task<bool> ChatSend(ChatMsg chat) => Task.FromResult(false);
    public static Task<bool> ChatRequestBattle(RequestBattle rb) => Task.FromResult(false);
    public static Task<bool> ChatRequestBattleCancel() => Task.FromResult(false);
}
