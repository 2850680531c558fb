using System.Text.Json;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Rules.Data;

/// <summary>Every table and setting of the game-data document. Immutable, so the game and the server read it alike.</summary>
public sealed class GameData
{
    public const string FileName = "GameData.json";
    public const int MaxTowerDecks = 650;

    GameData(JsonElement root)
    {
        Version = root.Required("version").GetUInt32();
        SubVersion = root.Required("subVersion").GetUInt32();
        RankUp = new RankUpTable(root.Required("ETC", "Card"));
        Settings = new GameSettings(root.Required("ETC"));
        Battle = BattleTables.Read(root);
        Chests = root.Table("Chest", Chest.Read);
        Shop = root.Table("Shop", ShopRow.Read);
        Quests = root.Table("Quest", QuestRow.Read);
        Careers = root.Table("Career", CareerRow.Read);
        AvatarIds = [.. Cards.Select(card => card.id), .. root.Optional("Avatar") is null ? [] : root.Table("Avatar", ReadId)];
        FrameIds = root.Table("Frame", ReadId);
        Emojis = root.Table("Emoji", EmojiRow.Read);
        Articles = root.Table("KB", ArticleRow.Read);
        Pass = root.Table("BP", PassRow.Read);
        TrophyRewards = root.Table("TrophyReward", TrophyRewardRow.Read);
        Arenas = root.Table("Arena", ArenaRow.Read);
        ClanLevels = root.Table("ClanLevel", ClanLevelRow.Read);
        NoviceRewards = root.Table("NoviceEvent", NoviceRow.Read);
        Tutorial = root.Table("Tutorial2", TutorialRow.Read);
        TowerDecks = [.. root.Table("Decks", ReadDeck).Take(MaxTowerDecks)];
    }

    public uint Version { get; }
    public uint SubVersion { get; }
    public GameSettings Settings { get; }
    public RankUpTable RankUp { get; }
    public BattleTables Battle { get; }

    /// <summary>A card's id is its position.</summary>
    public IReadOnlyList<CardStuff> Cards => Battle.cardStuffs;

    /// <summary>A chest's id is its position.</summary>
    public IReadOnlyList<Chest> Chests { get; }

    public IReadOnlyList<ShopRow> Shop { get; }
    public IReadOnlyList<QuestRow> Quests { get; }
    public IReadOnlyList<CareerRow> Careers { get; }

    /// <summary>One avatar per card, then any others. They are owned by position and equipped by id.</summary>
    public IReadOnlyList<int> AvatarIds { get; }

    public IReadOnlyList<int> FrameIds { get; }
    public IReadOnlyList<EmojiRow> Emojis { get; }
    public IReadOnlyList<ArticleRow> Articles { get; }
    public IReadOnlyList<PassRow> Pass { get; }
    public IReadOnlyList<TrophyRewardRow> TrophyRewards { get; }
    public IReadOnlyList<ArenaRow> Arenas { get; }
    public IReadOnlyList<ClanLevelRow> ClanLevels { get; }
    public IReadOnlyList<NoviceRow> NoviceRewards { get; }
    public IReadOnlyList<TutorialRow> Tutorial { get; }

    /// <summary>The tower opponents' decks; the first is floor 1's.</summary>
    public IReadOnlyList<IReadOnlyList<int>> TowerDecks { get; }

    /// <summary>Throws when the text is not JSON or lacks something required.</summary>
    public static GameData Parse(string json) => new(JsonElement.Parse(json));

    public static GameData LoadBuiltIn() => Parse(File.ReadAllText(Path.Combine(ContentFolder.Root, "data", FileName)));

    static int ReadId(JsonElement row) => row.Int("id");

    static int[] ReadDeck(JsonElement row) => [row.Int("c0"), row.Int("c1"), row.Int("c2"), row.Int("c3"), row.Int("c4")];
}
