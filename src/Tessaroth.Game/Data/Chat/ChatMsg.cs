namespace Tessaroth.Game.Data;

/// <summary>One message of the clan chat. Its creator sets the time and calls the initialiser of its kind.</summary>
public sealed class ChatMsg
{
    /// <summary>This battle request has ended; the argument is the id of the player who made it.</summary>
    public event delegateL? OnDeleteBattleRequest;

    public User from { get; private set; } = new();
    public uint timeST { get; set; }
    public EChatMsg MsgType { get; private set; }
    public string text { get; private set; } = "";
    public int emojiId { get; private set; }
    public ChatInfo? ci { get; private set; }
    public RequestBattle? rb { get; private set; }
    public ChatBattleResult? br { get; private set; }

    public void initText(User user, string srcText)
    {
        Begin(EChatMsg.text, user);
        text = srcText;
    }

    public void initEmoji(User user, int srcEmojiId)
    {
        Begin(EChatMsg.emoji, user);
        emojiId = srcEmojiId;
    }

    public void initInfo(User fromUser, User? targetUser, EClanMemberType memberType, ChatInfo.EChatInfo ci0, int cardId)
    {
        Begin(EChatMsg.info, fromUser);
        ci = new(targetUser, memberType, ci0, cardId);
    }

    public void initRB(User user, int[] deck, EGame battleType)
    {
        Begin(EChatMsg.battleRequest, user);
        rb = new(KnownCards(deck), battleType);
    }

    public void initBattleResult(
        User fromUser, User targetUser, EGame gameType, int[] deck1, int[] deck2, EBattleResult result, int waveNum)
    {
        Begin(EChatMsg.battleResult, fromUser);
        br = new(targetUser, gameType, deck1, deck2, result, waveNum);
    }

    public void EndBattleRequest(long by) => OnDeleteBattleRequest?.Invoke(by);

    void Begin(EChatMsg kind, User sender)
    {
        MsgType = kind;
        from = sender;
    }

    /// <summary>A request's deck is played when the request is taken, so an unknown card must not reach the battle.
    /// It comes from another player and may end up with fewer than five cards.</summary>
    static int[] KnownCards(int[] deck) => [.. deck.Where(CardManager.IsValidId).Take(GamePlayer.DeckSize)];
}
