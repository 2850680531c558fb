namespace Tessaroth.Rules.Battle;

/// <summary>One side of a battle: a player's tiles, cards, lives and keys, and the monsters that walk towards their base.</summary>
public sealed partial class Board
{
    public const int xSize = 6;
    public const int ySize = 5;

    /// <summary>Where the two paths of a co-op battle join.</summary>
    public const int coopPosStart = GameCore.posEnd * 10 / 23;

    const int VersusLives = 3;
    const int CoopLives = 1;

    public readonly GameCore core;
    public readonly int boardIndex;
    public long userId;
    public bool bAI;
    public int[] deck = new int[GamePlayer.DeckSize];

    /// <summary>Critical damage in percent: the player's own and the clan's.</summary>
    public int critDmg;

    public EAttr silenceAttr = EAttr.tempNone;
    public EAttr chargeAttr = EAttr.tempNone;
    public readonly CardAttack[] cards;

    /// <summary>The tiles, indexed [x, y].</summary>
    public readonly EAttr[,] board = Tiles.NewGrid();

    /// <summary>How many tiles of each colour are on the grid.</summary>
    public readonly int[] attrCount = new int[Tiles.ColorCount];

    /// <summary>How many groups of each colour the battle has cleared.</summary>
    public readonly int[] ClearedDropCount = new int[Tiles.ColorCount];

    /// <summary>The outcome of the latest drag.</summary>
    public LevelUpEntry? reservedLevelup;

    /// <summary>Created, but not on the path before their start tick.</summary>
    public readonly List<Monster> newMonsters = [];

    public readonly List<Monster> monsters = [];

    /// <summary>The targets in co-op: this path's live monsters and the partner's beyond the joining point.</summary>
    public readonly List<Monster> coopMonsters = [];

    public readonly List<BoardObject> boList = [];
    public int lastId;

    /// <summary>The hit points taken off the path to make way for the last boss.</summary>
    public long hpResidueForBoss;

    public int life = VersusLives;
    public bool gameEnd;
    public int gameEndTick;

    public Mt1994Engine monsterTargetRandom = new(0);
    public Mt1994Engine newDropRandom = new(0);
    public Mt1994Engine cardSkillRandom = new(0);

    /// <summary>The damage credited to each card of the deck.</summary>
    public readonly long[] DamageFromPos = new long[GamePlayer.DeckSize];

    public readonly AIArgs aiArgs = new();
    public int comboCount;
    public int dragCount;
    public int bestCombo;

    internal int m_keyCount;

    // By skill: the first card of the deck that has it.
    readonly CardAttack?[] m_cardPos = new CardAttack?[(int)ESkill.Dummy + 1];

    internal Board(GameCore core, int boardIndex)
    {
        this.core = core;
        this.boardIndex = boardIndex;
        cards = [.. Enumerable.Range(0, GamePlayer.DeckSize).Select(slot => new CardAttack(this, slot))];
    }

    public event Action<Monster>? onSpawn;
    public event Action<CSBlackMagic>? onBlackMagic;

    /// <summary>Carries the number of lives lost.</summary>
    public event Action<int>? onLifeDown;

    /// <summary>Carries the new number of keys.</summary>
    public event Action<int>? onKeyCountChange;

    public event Action<BoardObject>? onBoardObject;

    /// <summary>Carries, for each column, whether it counts for the deck's Spectral card.</summary>
    public event Action<bool[]>? onCheckSpectral;

    public event Action? onPrepareBoss;

    /// <summary>Carries the striking tile's x and y, then the monster's id and position.</summary>
    public event Action<int, int, int, int>? onSpike;

    /// <summary>A drag's outcome was applied.</summary>
    public event Action? onLevelUp;

    /// <summary>This side did something that its player's quests and career count, whoever's board it is.</summary>
    public event Action<BattleFeat, int>? onFeat;

    /// <summary>The opponent's board, or the partner's.</summary>
    public Board oppBd => core.bd[1 - boardIndex];

    public bool bPlayer => userId == core.Host.LocalPlayerId;

    public int keyCount
    {
        get => m_keyCount;
        set
        {
            m_keyCount = value;
            onKeyCountChange?.Invoke(value);
        }
    }

    /// <summary>The deck's first card with this skill.</summary>
    public CardAttack? CardWith(ESkill skill) => (uint)skill < m_cardPos.Length ? m_cardPos[(int)skill] : null;

    public bool HaveCard(ESkill skill) => CardWith(skill) != null;

    public bool GetCardPos(ESkill skill, out int pos)
    {
        pos = CardWith(skill)?.pos ?? -1;
        return pos >= 0;
    }

    /// <summary>Sets the board up for a new battle.</summary>
    internal void SetBoard(GamePlayer player)
    {
        (onSpawn, onBlackMagic, onLifeDown, onKeyCountChange, onBoardObject, onPrepareBoss) = (null, null, null, null, null, null);
        newDropRandom = new Mt1994Engine(player.randSeed);
        monsterTargetRandom = new Mt1994Engine(player.randSeed);
        cardSkillRandom = new Mt1994Engine(player.randSeed);

        Seat(player);
        foreach (var card in cards)
            card.Init(continuing: false);
        if (core.Info.IsCoop)
            life = CoopLives;

        LayTiles();
        OnBoardChange();
    }

    /// <summary>Sets up a board whose tiles, monsters and streams come from a snapshot.</summary>
    internal void SetBoardContinue(GamePlayer player)
    {
        Seat(player);
        foreach (var card in cards)
            card.Init(continuing: true);
        if (core.Info.IsCoop && !gameEnd)
            life = CoopLives;
    }

    /// <summary>Takes over all that follows from the player and their deck.</summary>
    internal void Seat(GamePlayer player)
    {
        userId = player.profile.id;
        deck = player.deck;
        critDmg = player.critDmg + player.clanCritDmg;
        bAI = player.bAI;
        chargeAttr = silenceAttr = EAttr.tempNone;
        Array.Clear(m_cardPos);

        foreach (var slot in cards)
        {
            slot.Bind(deck[slot.pos], player.deckRank[slot.pos]);
            var skill = slot.card.skill;
            if ((uint)skill < m_cardPos.Length)
                m_cardPos[(int)skill] ??= slot;
            if (skill == ESkill.Charge)
                chargeAttr = slot.card.attr;
            if (skill == ESkill.Silence)
                silenceAttr = slot.card.attr;
        }
    }
}
