namespace Tessaroth.Server;

/// <summary>All that is stored of one player, apart from friends and clan. Property names are the stored format.</summary>
sealed record Player(long Id, string Tag, uint CreatedAt)
{
    public string Name { get; set; } = "";
    public uint LastSeenAt { get; set; }

    /// <summary>When the calendar was last applied: whatever has turned since is yet to be reset.</summary>
    public uint RenewedOn { get; set; }

    public Dictionary<ECurrency, int> Balances { get; set; } = [];
    public Dictionary<int, CardHolding> Cards { get; set; } = [];
    public int[] Wildcards { get; set; } = new int[RankUpTable.RarityCount];

    /// <summary>The deck last taken into each kind of battle.</summary>
    public Dictionary<EDeckIdPos, int[]> Decks { get; set; } = [];

    public Wardrobe Wardrobe { get; set; } = new();
    public int FreeRenames { get; set; }
    public ShopState Shop { get; set; } = new();
    public Progress Progress { get; set; } = new();
    public PassState Pass { get; set; } = new();
    public NoviceState Novice { get; set; } = new();
    public ArenaRecord Record { get; set; } = new();
    public int TowerFloorsCleared { get; set; }
    public MailBox MailBox { get; set; } = new();
    public uint ClanRejoinableAt { get; set; }

    /// <summary>The battle against the AI whose end the game has not reported yet.</summary>
    public AiBattle? AiBattle { get; set; }

    public int Trophies => Balance(ECurrency.trophy);

    public int Balance(ECurrency currency) => Balances.GetValueOrDefault(currency);

    /// <returns>0 for a card that the player does not own.</returns>
    public int RankOf(int cardId) => Cards.GetValueOrDefault(cardId).Rank;

    /// <summary>Daily and weekly quests count different things, so a kind has one count.</summary>
    public int QuestCount(EQuest kind) => kind switch
    {
        EQuest.DQP => Balance(ECurrency.dqp),
        EQuest.WQP => Balance(ECurrency.wqp),
        _ => Progress.Quests.GetValueOrDefault(kind),
    };
}
