/*
 * Holds the built-in tables against the enums, rules, pictures and texts that the rest of the game
 * looks up by their ids. The tests read the shared data through GameContext.Data, and ModelTest
 * prepares the model beneath them. The first ones check ids, counts and values; the later ones
 * build the paths and call the lookups that the screens rely on, and the last compares the data
 * with the content server's files. Most checks run over whole tables, so a row added to the data
 * is covered without touching the tests.
 */
using System.Text.Json;
using Tessaroth.Engine;
using Tessaroth.Game.Data;
using Tessaroth.Game.Ui;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Game.Tests;

/// <summary>Checks the built-in game data as a whole: what the code takes for granted of it, and that all it names exists.</summary>
public class GameDataContentTests : ModelTest
{
    static GameData Data => GameContext.Data;

    /// <summary>
    /// Gathers what the shop, the quests and the reward tables can give, including the tower's
    /// rewards from 1 to MaxTowerDecks. A new table that gives items has to be added here for its
    /// items to be checked.
    /// </summary>
    static IEnumerable<Item> EveryItem =>
    [
        .. Data.Shop.Select(row => row.Item),
        .. Data.Quests.Select(row => row.Reward),
        .. Data.Careers.SelectMany(row => row.Steps).Select(step => step.Reward),
        .. Data.Pass.SelectMany(row => new[] { row.Normal, row.Premium }),
        .. Data.TrophyRewards.Select(row => row.Reward),
        .. Data.NoviceRewards.Select(row => row.Reward),
        .. Enumerable.Range(1, GameData.MaxTowerDecks).Select(TowerData.LoadBuiltIn().Reward),
    ];

    [Fact]
    public void Every_item_names_something_that_exists() => Assert.All(EveryItem, item =>
    {
        // How many ids the item's type has. A type without a table of its own counts as one kind,
        // so its id must be 0.
        var kinds = item.type switch
        {
            EItemType.card => Data.Cards.Count,
            EItemType.chest => Data.Chests.Count,
            EItemType.emoji => Data.Emojis.Count,
            EItemType.avatarFrame => Data.FrameIds.Count,
            EItemType.wildcard => RankUpTable.RarityCount,
            _ => 1,
        };
        // A number read from the data can lie outside the enum, so the type itself is checked as
        // well.
        Assert.True(Enum.IsDefined(item.type) && item.count > 0);
        Assert.InRange(item.id, 0, kinds - 1);
    });

    [Fact]
    public void Ids_that_the_code_uses_as_positions_are_positions()
    {
        // Each sequence must read 0, 1, 2 and so on exactly as it stands; 0, 2 and 1, 0 both fail.
        // Trophy rewards, arenas and clan levels are sorted by trophies first, so their ids must
        // rise with the trophies. Tiers are shifted to start at 0, emojis outside the pass are
        // skipped, and slots start again in each shop.
        IEnumerable<int>[] tables =
        [
            Data.Cards.Select(card => card.id),
            Data.Quests.Select(row => row.Id),
            Data.Careers.Select(row => row.Id),
            Data.FrameIds,
            Data.Emojis.Select(row => row.Id),
            Data.Emojis.Select(row => row.PassId).Where(id => id != EmojiRow.NotInPass),
            Data.Pass.Select(row => row.Level),
            Data.NoviceRewards.Select(row => row.Id),
            Data.TrophyRewards.OrderBy(row => row.Trophy).Select(row => row.Id),
            Data.Arenas.OrderBy(row => row.BeginTrophies).Select(row => row.Tier - ArenaRules.FirstTier),
            Data.ClanLevels.OrderBy(row => row.BeginTrophy).Select(row => row.Level),
            .. Data.Shop.GroupBy(row => row.Shop, row => row.Slot),
        ];

        Assert.All(tables, ids => Assert.Equal(Enumerable.Range(0, ids.Count()), ids));
        // With the ids already known to run from 0, an equal count gives each career of the enum
        // its row.
        Assert.Equal(Enum.GetValues<ECareer>().Length, Data.Careers.Count);
        // The pass has a row for level 0 too, hence one more than MaxLevel.
        Assert.Equal((PassRules.MaxLevel + 1, NoviceRules.Days), (Data.Pass.Count, Data.NoviceRewards.Count));
        // The first row starts at no trophies, so a new player already falls into one.
        Assert.Equal((0, 0), (Data.Arenas[0].BeginTrophies, Data.ClanLevels[0].BeginTrophy));
        // Articles are not used as positions: their ids need only differ.
        Assert.Equal(Knowledgebase.list.Count, Knowledgebase.list.DistinctBy(article => article.id).Count());
    }

    [Fact]
    public void The_cards_cover_every_attribute_and_can_all_be_had()
    {
        // The attributes repeat in the order of the ids: card 7 has attribute 7 % 5 = 2.
        Assert.All(Data.Cards, card => Assert.Equal((EAttr)(card.id % 5), card.attr));
        Assert.All(Data.Cards, card => Assert.NotEqual(card.attr, card.attr2));
        // A card that opens above the last arena's tier could never be had.
        Assert.All(Data.Cards, card => Assert.InRange(card.openRank, 0, Data.Arenas[^1].Tier));
        Assert.Empty(FloorCondition.BrokenFloors(Data));
    }

    [Fact]
    public void The_cards_hold_every_working_skill_each_aimed_and_timed_as_it_works()
    {
        // The enum's members that are no real skills are taken out, so a skill added to the enum
        // must also get a card.
        ESkill[] working = [.. Enum.GetValues<ESkill>().Except([ESkill.None, ESkill._Deprecated, ESkill.Dummy])];
        (ESkill Skill, ETargetType Target)[] aims =
        [
            (ESkill.Multi, ETargetType.Last), (ESkill.Lightning, ETargetType.Last),
            (ESkill.Strengthen, ETargetType.oppRandom), (ESkill.Poison, ETargetType.NoPoison),
        ];
        // The raw JSON is read beside the parsed cards, because parsing hides whether a field was
        // there or took its default.
        using var document = JsonDocument.Parse(Resources.Text($"data/{GameData.FileName}")!);

        Assert.Equal(60, Data.Cards.Count);
        // Sixty cards over five attributes make twelve for each.
        Assert.All(Data.Cards.GroupBy(card => card.attr), colour => Assert.Equal(12, colour.Count()));
        Assert.Equal(Enum.GetValues<ERarity>(), Data.Cards.Select(card => card.rarity).Distinct().Order());
        Assert.Equal(54, working.Length);
        // The first argument is the larger set: each working skill must be on some card, while a
        // card may also carry one that is not in the list.
        Assert.Subset(Data.Cards.Select(card => card.skill).ToHashSet(), working.ToHashSet());
        // These skills work only with the one target type given for them, so each card that has
        // the skill must name it.
        Assert.All(aims, aim =>
            Assert.All(Data.Cards.Where(card => card.skill == aim.Skill), card => Assert.Equal(aim.Target, card.targetType)));
        Assert.All(Data.Cards.Where(card => card.skill == ESkill.Berserker), card => Assert.Equal(EAttr.wind, card.attr));

        // A card without damage that places nothing on the path only helps the others, and must never take a shot.
        var helpers = Data.Cards.Where(card => card.baseDamage == 0 && card.skill is not (ESkill.Strengthen or ESkill.Wall or ESkill.Sand));
        Assert.All(helpers, card => Assert.Equal(0, card.baseInterval));

        // An absent second attribute reads as fire.
        Assert.All(document.RootElement.GetProperty("Card").EnumerateArray(), row => Assert.True(row.TryGetProperty("attr2", out _)));
    }

    [Fact]
    public void The_monsters_and_the_waves_are_those_that_the_battle_spawns()
    {
        var battle = Data.Battle;
        EMonster[] bosses = [EMonster.boss1, EMonster.boss2, EMonster.boss3, EMonster.boss4, EMonster.boss5];

        // Each monster but none needs its row. The keys are sorted because a dictionary promises
        // no order.
        Assert.Equal(Enum.GetValues<EMonster>().Except([EMonster.none]), battle.Stuffs.Keys.Order());
        Assert.Equal(bosses, battle.Stuffs.Values.Where(monster => monster.bossType != 0).Select(monster => monster.type).Order());
        // Relies on the order of the enum: whatever is declared from boss1 on must be big, the
        // bosses' companions included.
        Assert.All(battle.Stuffs.Values.Where(monster => monster.type >= EMonster.boss1), monster => Assert.True(monster.big));
        Assert.Equal(0, battle.Stuffs[EMonster.key].damage);

        // A board starts without a key, and a key is what a boss asks for.
        Assert.All([battle.waveBattle, .. battle.waveCoop], wave => Assert.Equal(EMonster.key, wave.First(kind => kind != EMonster.none)));
        // None has no row, so this also keeps empty entries out of the co-op waves.
        Assert.All(battle.waveCoop.SelectMany(wave => wave), kind => Assert.True(battle.Stuffs.ContainsKey(kind)));
        Assert.True(battle.spikePosArray.Length >= 18);
    }

    [Fact]
    public void The_collections_and_the_ladders_have_their_sizes()
    {
        Assert.True(Data.Emojis.Count >= 15);
        Assert.Equal(17, Data.FrameIds.Count);
        Assert.All(Data.Articles, article => Assert.InRange(article.Id, 0, 99));
        // The stored order itself must rise, since the first and last rows are taken as the lowest
        // and highest arena, here and in other tests.
        Assert.Equal(Data.Arenas.OrderBy(arena => arena.BeginTrophies), Data.Arenas);
        Assert.Equal((ArenaRules.FirstTier, 20), (Data.Arenas[0].Tier, Data.Arenas[^1].Tier));
        // A season's reset puts players exactly at the start of the first champion tier. Single
        // also fails if two arenas share that tier.
        Assert.Equal(
            Data.Settings.SeasonResetTrophies, Data.Arenas.Single(arena => arena.Tier == ArenaRules.FirstChampionTier).BeginTrophies);
        // One fewer than MaxTowerDecks, although rewards are read for numbers up to and including
        // it.
        Assert.Equal(GameData.MaxTowerDecks - 1, Data.TowerDecks.Count);
    }

    [Fact]
    public void Values_that_the_tutorial_and_the_screens_fix_agree()
    {
        // These cards must begin at rank 1, which follows from their rarity; changing the rarity
        // of one can break this.
        Assert.All([0, 1, 2, 3, 4, 8], id => Assert.Equal(1, Data.RankUp.StartRank(Data.Cards[id].rarity)));
        // The first rank-up of a normal card must stay within one or two copies and, below, thirty
        // coins, and neither may be free.
        Assert.InRange(Data.RankUp.CopiesNeeded(ERarity.normal, 1), 1, 2);
        Assert.InRange(Data.RankUp.CoinCost(ERarity.normal, 1), 1, 30);
        Assert.Equal((113, 3000), (Data.Settings.BaseCriticalDamage, Data.Settings.SeasonResetTrophies));
        Assert.Equal(0, Data.Settings.Clan.MaxMembers % 5);
    }

    [Fact]
    public void The_shop_has_each_product_that_a_screen_looks_for()
    {
        // A missing product gives null here, which fails the comparison instead of throwing.
        Assert.Equal(EItemType.battlePass, Data.Product(EShop.Special, 0)?.Item.type);
        Assert.Equal(5, Data.Shop.Count(row => row.ChestAttribute() != null && row.Item.type == EItemType.chest));
        Assert.True(Data.Product(EShop.Hidden, Data.Settings.SupportChestSlot) is { Price: 0, Item.type: EItemType.chest });
        // Exactly one row may match: a pack of five tickets at a price and, next, a single ticket
        // for nothing. A second match would leave open which one is meant.
        Assert.Single(Data.Shop, row => row is { Item: { type: EItemType.ticket, count: 5 }, Price: > 0 });
        Assert.Single(Data.Shop, row => row is { Item: { type: EItemType.ticket, count: 1 }, Price: 0 });
        Assert.Single(Data.Shop, row => row is { Shop: EShop.Hidden, Item.type: EItemType.BPLevelUp });
        // Only one row may be sold for rubies; Single returns it, and the pattern then fixes its
        // price and its chest.
        Assert.True(Assert.Single(Data.Shop, row => row.Currency == ECurrency.ruby) is
            { Price: ShopRules.RubyBoxPrice, Item: { type: EItemType.chest, id: Chest.ChampionId } });
        Assert.Equal(Data.Shop.Count(row => row.Currency == ECurrency.cash), ShopManager.iapShopItemsBySku.Count);
    }

    [Theory]
    [InlineData(EQuestType.Daily, EQuest.DQP, EItemType.dqp)]
    [InlineData(EQuestType.Weekly, EQuest.WQP, EItemType.wqp)]
    public void Quests_pay_enough_points_to_open_five_boxes(EQuestType type, EQuest boxKind, EItemType points)
    {
        // Splits the quests of one period into the boxes, under true, and the quests that fill
        // them, under false.
        var byBox = Data.Quests.Where(row => row.Type == type).ToLookup(row => row.Kind == boxKind);

        // Rows of the box kind that pay points themselves are left out. The targets must also
        // stand in this order in the data.
        Assert.Equal([20, 40, 60, 80, 100], byBox[true].Where(box => box.Reward.type != points).Select(box => box.Target));
        Assert.All(byBox[false], quest => Assert.Equal(points, quest.Reward.type));
        // The last box opens at 100 points, so the quests together must pay at least that much.
        Assert.True(byBox[false].Sum(quest => quest.Reward.count) >= 100);

        // The server keeps one count per kind, which cannot be reset both daily and weekly.
        Assert.All(byBox[false], quest => Assert.DoesNotContain(Data.Quests, other => other.Kind == quest.Kind && other.Type != type));
    }

    [Fact]
    public void Every_row_has_its_picture()
    {
        // Builds the paths from the ids as file names, so a picture under another name counts as
        // missing. Rows with an empty icon are skipped, and emblem numbers take two digits: 3
        // becomes Clanicons_03.
        string[] paths =
        [
            .. Data.Cards.SelectMany(card => new[] { $"byName/Icon/Card/f{card.id}", $"byName/CardIllust/i{card.id}" }),
            .. Data.Chests.Select(chest => $"byName/Icon/Chest/chest{chest.imageId}"),
            .. Data.Chests.Select(chest => $"byName/Icon/Chest/chestopen{chest.imageId}"),
            .. Data.Shop.Where(row => row.Icon != "").Select(row => $"byName/Icon/ShopItem/{row.Icon}"),
            .. Data.Shop.Where(row => row.Shop == EShop.Special).Select(row => $"byName/Icon/SpecialShop/special{row.Slot}"),
            .. Data.FrameIds.Select(id => $"byName/Icon/AvatarFrame/frame{id}"),
            .. Data.Emojis.Select(row => $"byName/Icon/Emoji/emoji{row.Id}"),
            .. Data.Arenas.Select(row => $"byName/Icon/Arena/arena{row.Tier}"),
            .. Enumerable.Range(0, Data.Settings.Clan.EmblemCount).Select(id => $"byName/Icon/Clan/Clanicons_{id:00}"),
            .. Articles().Select(article => article.icon),
        ];

        // Assert.All goes through the whole list before it fails, so one run names each missing
        // picture.
        Assert.All(paths, path => Assert.NotNull(Resources.FindSprite(path)));
    }

    [Fact]
    public void Every_lookup_by_id_finds_a_picture()
    {
        // Goes through the lookup functions instead of the paths, so a wrong path inside one of
        // them shows up too. The item types filtered out at the end are not asked for an icon.
        Sprite?[] sprites =
        [
            .. Data.Cards.SelectMany(card => new[]
            {
                Utils.GetCardIcon(card.id), Utils.GetCardIllust(card.id), Utils.GetCardIllustBG(card.id), Utils.GetAvatarIcon(card.id),
            }),
            .. Enum.GetValues<ERarity>().SelectMany(rarity => new[] { Utils.GetCardFrame(rarity), Utils.GetWildcardIcon(rarity) }),
            .. Enumerable.Range(0, 5).Select(attr => Utils.GetCardAttrIcon((EAttr)attr)),
            .. Enumerable.Range((int)EAttr.fire, 6).Select(attr => Utils.GetTileSprite((EAttr)attr)),
            .. Enumerable.Range(0, 50).Select(Utils.GetClanEmblemBorderSprite),
            .. Enumerable.Range(0, 5).Select(Utils.GetBossSprite),
            .. new[] { EMonster.normal, EMonster.key, EMonster.big, EMonster.fast, EMonster.oppSend }.Select(Utils.GetMosnterSprite),
            .. Enumerable.Range(0, 4).SelectMany(map => new[] { Utils.GetMapSprite(EGame.Coop, map), Utils.GetMapSprite(EGame.PVP, map) }),
            .. Enum.GetValues<EItemType>()
                .Where(type => type is not (EItemType.trophy or EItemType.fwqp or EItemType.CurrencyCount or EItemType.field
                    or EItemType.BPLevelUp or EItemType.none or EItemType.cash))
                .Select(type => Utils.GetItemIcon(new Item(type))),
        ];

        Assert.All(sprites, Assert.NotNull);
        // For these the lookup must answer null, not some default picture, so a caller has to be
        // ready for it.
        Sprite?[] nothing = [Utils.GetTileSprite(EAttr.stone), Utils.GetTileSprite(EAttr.none), Utils.GetMosnterSprite(EMonster.boss5Sub1)];
        Assert.All(nothing, Assert.Null);
    }

    [Theory]
    [InlineData("english")]
    [InlineData("japanese")]
    [InlineData("korean")]
    [InlineData("portugese")]
    [InlineData("chineseS")]
    [InlineData("chineseT")]
    public void Every_row_has_its_texts(string language)
    {
        // The language is shared by the whole process, so the finally block must set it back, or
        // later tests would read their texts in this one.
        Strings.Language = language;
        try
        {
            string[] texts =
            [
                .. Enumerable.Range(0, Data.Chests.Count).Select(id => new Item(EItemType.chest, id).name),
                .. Data.Shop.Where(row => row.Shop is EShop.Coin or EShop.Crystal)
                    .Select(row => Strings.Get("tcBase", $"{row.Item.type}{row.Slot}")),
                .. Avatar.items.Concat<ItemsHaving>(Frame.items).Select(entry => entry.getName()),
                .. Quest.list.Select(quest => quest.getDesc()),
                .. Career.list.Select(career => career.getDesc()),
                .. Knowledgebase.list.Select(article => article.title),
                .. Articles().Select(article => article.text[0]),
                .. Enumerable.Range(0, Tip.getTipCount()).Select(Tip.getTip),
            ];
            // An article's text alternates between words and picture paths: positions 1, 3, 5 are
            // paths, and position 0 is always words.
            var pictures = Articles().SelectMany(article => article.text.Where((_, position) => position % 2 == 1));

            Assert.All(texts, Assert.NotEmpty);
            Assert.All(pictures, path => Assert.NotNull(Resources.FindSprite(path)));
            // Must come after the checks above, since the picture paths are only looked up there;
            // a fault noted by the host on the way fails the test too.
            Assert.Empty(Host.TakeFaults());
        }
        finally
        {
            Strings.Language = "english";
        }
    }

    [Theory]
    [InlineData("live")]
    [InlineData("qa")]
    public void The_content_server_s_version_file_describes_this_build(string mode)
    {
        // Joins mode and name into a path: "live" and "News" read web/live/gwlxNews.json.
        T Read<T>(string name) => JsonSerializer.Deserialize<T>(Resources.Text($"web/{mode}/gwlx{name}.json")!)!;
        var versions = Read<VersionFile>("Version");
        var news = Read<ServerNewsFile>("News");

        // The list of versions must have an entry that fits the running build.
        Assert.NotNull(PatchManager.FindAppVersion(versions.appVersions));
        Assert.Equal((Data.Version, Data.SubVersion), (versions.resource, versions.resourceSub));
        // The version file repeats the numbers held in the notice, address and news files, so
        // raising one means raising the other.
        Assert.Equal(
            (Read<ServerNoticeFile>("Notice").version, Read<ServerURLFile>("URL").version, news.version),
            (versions.notice, versions.url, versions.news));
        Assert.Equal(Enumerable.Range(0, news.news.Length), news.news.Select(item => item.id));
    }

    /// <summary>All that can be opened, by a player who has reached the last arena.</summary>
    static IEnumerable<Knowledgebase> Articles()
    {
        // The arena is set on the shared player before OnRankUp is called with it. The filter runs
        // only when the caller goes through the result.
        PlayerContext.player.maxArenaId = Data.Arenas[^1].Tier;
        Knowledgebase.OnRankUp(PlayerContext.player.maxArenaId);
        return Knowledgebase.list.Where(article => article.type != EKnowledgebase.title);
    }
}
