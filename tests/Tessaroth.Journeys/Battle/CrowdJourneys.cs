/*
 * Fills a versus, coop or tower battle with monsters, plays it for thirty seconds of game time and
 * gathers what Readability finds wrong on the screen. Crowd sets the wave up once; then the loop
 * alternates a drag or a single step of Watch with KeepCrowded, which replaces the fallen.
 * Watch.Drag goes through Watch.Step, so frames are sampled during drags as well. Faults are
 * collected, not thrown, and the test first proves that enough was seen before it judges them.
 */
using static Tessaroth.Journeys.BattleStage;

namespace Tessaroth.Journeys;

/// <summary>A late wave with the roads full, both sides dragging, still reads at a glance.</summary>
public sealed class CrowdJourneys : Journey
{
    const int MonstersARoad = 16;
    const float WatchedSeconds = 30, PictureEvery = 7.5f;
    const int FramesPerSample = 3;
    const int LateWave = 29;

    public enum Stage { versus, coop, tower }

    /// <param name="floor">The tower's floor, for a tower battle.</param>
    [Theory]
    [InlineData(Stage.versus, 0)]
    [InlineData(Stage.coop, 0)]
    [InlineData(Stage.tower, 1)]
    [InlineData(Stage.tower, 10)]
    [InlineData(Stage.tower, 30)]
    public Task A_crowded_wave_stays_readable(Stage stage, int floor)
    {
        // The static lambda can capture nothing, so stage and floor travel as a note such as
        // "tower 10", which the player splits and parses.
        world.Notes.Write("stage", $"{stage} {floor}");
        return world.Play(static player =>
        {
            var (stage, floor) = player.WaitForNote("stage").Split(' ') is [var kind, var number]
                ? (Enum.Parse<Stage>(kind), int.Parse(number))
                : throw new InvalidOperationException("No stage was noted.");
            var name = stage == Stage.tower ? $"tower{floor}" : $"{stage}";
            player.EnterLobby();
            var battle = stage switch
            {
                Stage.versus => player.Stage(EGame.PVP, SessionSteps.StarterDeck, PlainDeck, aiCombos: 8, hpMul: 300),
                Stage.coop => player.Stage(EGame.Coop, SessionSteps.StarterDeck, PlainDeck, aiCombos: 8, hpMul: 300),
                _ => EnterTowerFloor(player, floor),
            };
            Crowd(battle, boss: stage != Stage.coop);
            var watch = new Watch(player, battle, name);
            for (var end = battle.gameTime + WatchedSeconds; battle.gameTime < end && !battle.HasEnded;)
            {
                if (player.CanDrag)
                    watch.Drag(player.BestPath());
                else
                    watch.Step();
                KeepCrowded();
            }

            // Without these minimums, a battle that ended early or showed few numbers would pass
            // for want of anything to find. 400 samples stand for 1200 frames.
            Assert.True(watch.Samples > 400, $"Only {watch.Samples} samples.");
            Assert.True(watch.MostNumbers > 6, $"At most {watch.MostNumbers} damage numbers at once.");
            if (stage == Stage.tower)
                Assert.True(watch.SawWall && watch.SawSpike, $"Wall seen: {watch.SawWall}, spike seen: {watch.SawSpike}.");
            Assert.True(watch.Faults.Count == 0, $"{watch.Faults.Count} faults:\n{string.Join('\n', watch.Faults.Take(40))}");
        });
    }

    /// <summary>A floor of the tower, with walls and spikes on the own side.</summary>
    static uBattleManager EnterTowerFloor(Player player, int level)
    {
        // LoadTowerData takes no level, so curLevel has to be set first.
        TowerManager.curLevel = level;
        TowerManager.LoadTowerData();
        Assert.NotNull(TowerManager.curTowerNormal);
        TowerManager.PrepareBattle(Deck(ESkill.Wall, ESkill.Spike));
        return player.WaitForBattle();
    }

    /// <summary>Fills both roads at a late wave, with a boss on the own one and a key monster on each.</summary>
    static void Crowd(uBattleManager battle, bool boss)
    {
        MakeImmortal();
        Core.waveIdx = LateWave;
        foreach (var board in Core.bd)
        {
            board.keyCount = 100;
            RaiseCards(board, 12);
        }
        Spawn(EMonster.key, at: 0.45f);
        if (boss)
            Core.myBd.SpawnMonster(EMonster.boss1, Core.gameTick, 0.3f.ToPos(), ESpawnMonster.normal);
        // Fourteen monsters from 0.02 to about 0.71 of the road, every fourth a big one. With the
        // key monster and the boss the own road holds 16; a road without a boss holds 15 until
        // KeepCrowded adds one.
        for (var i = 0; i < MonstersARoad - 2; i++)
            Spawn(i % 4 == 3 ? EMonster.big : EMonster.normal, at: 0.02f + 0.85f * i / MonstersARoad);
        battle.bm[1].OnResetCore();
    }

    /// <summary>Sends in another monster wherever one has died or leaked.</summary>
    static void KeepCrowded()
    {
        // The dead may still be listed, so only the living count. Each call adds at most one
        // monster a road, at its very start.
        foreach (var board in Core.bd)
        {
            if (board.monsters.Count(monster => !monster.dead) < MonstersARoad)
                board.SpawnMonster(EMonster.normal, Core.gameTick, 0, ESpawnMonster.normal);
        }
    }

    /// <summary>Plays frame by frame, looks at every few, and keeps a picture now and then.</summary>
    sealed class Watch(Player player, uBattleManager battle, string name)
    {
        int frames, pictures;
        /// <summary>
        /// Read when the watch is built. Pictures fall due 2, 9.5, 17 and 24.5 seconds later.
        /// </summary>
        float nextPicture = battle.gameTime + 2;

        public List<string> Faults { get; } = [];
        public int Samples { get; private set; }
        public int MostNumbers { get; private set; }
        public bool SawWall { get; private set; }
        public bool SawSpike { get; private set; }

        public void Step()
        {
            player.Host.Step();
            // The step itself may have destroyed the battle, so this is checked before its layers
            // are read.
            if (++frames % FramesPerSample != 0 || battle.IsDestroyed)
                return;
            Samples++;
            MostNumbers = Math.Max(MostNumbers, battle.Captions.Children.OfType<DamageText>().Count());
            SawWall |= battle.Ground.Children.OfType<uBoardObject>().Any();
            SawSpike |= battle.Effects.Children.OfType<Spike>().Any();
            // Three faults a sample are enough; FaultsIn is lazy and searches no further.
            foreach (var fault in Readability.FaultsIn(battle).Take(3))
                Faults.Add($"{battle.gameTime:0.00} s: {fault}");
            if (battle.gameTime >= nextPicture)
            {
                player.Shoot($"crowded-{name}-{++pictures}");
                nextPicture += PictureEvery;
            }
        }

        /// <summary>Drags the own board's tile along a path, a cell every few frames, and lets go.</summary>
        public void Drag(List<Point> cells)
        {
            var points = cells.Select(cell => battle.bm[0].GetTilePos(cell.x, cell.y)).ToList();
            player.Press(points[0]);
            foreach (var point in points[1..])
            {
                // Three steps come before each move and one before the release, so a path of five
                // cells takes 13 steps here.
                for (var i = 0; i < 3; i++)
                    Step();
                player.MoveTo(point);
            }
            Step();
            player.Release(points[^1]);
        }
    }
}
