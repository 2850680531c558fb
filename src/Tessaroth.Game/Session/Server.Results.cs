namespace Tessaroth.Game.Session;

// What requests complete with. In each record a null resultCode means that no answer came.
public sealed partial class Server
{
    /// <summary>A result code and, on success, what the answer carried.</summary>
    public sealed class CSResult<T> where T : class
    {
        public uint? resultCode;
        public T? resultClass;
    }

    /// <summary>An account transfer code and the server time at which it expires.</summary>
    public sealed class CSOTP
    {
        public uint? resultCode;
        public string? otp;
        public uint stExpire;
    }

    /// <summary>The outcome of a battle. One that the server pushed has no result code.</summary>
    public sealed class CSBattleEnd
    {
        public uint? resultCode;
        public EBattleResult result;
        public int rewardTrophy;
        public int rewardCoin;
        public int rewardBP;
        public int rewardRuby;
        public bool isGiveUp;
    }

    /// <summary>The quests that a claim-all paid out, and their rewards.</summary>
    public sealed class CSQuestRecvAll
    {
        public uint? resultCode;
        public List<Item>? items = [];
        public List<int> ids = [];
    }

    /// <summary>A clan's introduction and its members with their roles.</summary>
    public sealed class CSClanDetail
    {
        public uint? resultCode;
        public string? desc;
        public List<User> memberList = [];
    }
}
