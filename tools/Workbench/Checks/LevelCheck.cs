/*
 * Compares each level with the waves it lists: the monsters they bring must add up to the level's
 * total, and each wave must be able to lead to the next. Rows are looked up in the filled tables
 * of ConfigManager, so those must be parsed before Run. Problems go to the table whose row has to
 * change, the level's or the wave's.
 */
using sarkol;

namespace Grelmoth.Workbench.Checks;

/// <summary>The rules that tie a level's row to its waves and births, which no single table can see.</summary>
public sealed class LevelCheck(CheckedTable levels, CheckedTable waves)
{
    public void Run()
    {
        foreach (LevelConfig level in levels.Records.Cast<LevelConfig>())
        {
            // Ids without a row drop out here, so the rules below compare neighbours among the
            // waves that exist.
            List<MonsterWaveConfig> levelWaves = [.. level.MonsterWaveIDs.Select(ConfigManager.monster_wave_config.GetDatas().GetValueOrDefault)
                .OfType<MonsterWaveConfig>()];
            CheckCount(level, levelWaves);
            CheckWaveRules(levelWaves);
        }
    }

    /// <summary>The number of monsters that a birth group adds to the count that ends the level.</summary>
    private static int CountingBirths(int bornId)
    {
        if (ConfigManager.monster_born_config.GetDatas().GetValueOrDefault(bornId) is not { TargetType: (int)EnumSceneObjectType.MONSTER } group)
        {
            return 0;
        }

        // An id with no monster row still counts, because null does not match the pattern; only a
        // row with IsExist false is left out.
        int counting = group.Monsters.Count(id => ConfigManager.monster_config.GetDatas().GetValueOrDefault(id) is not { IsExist: false });
        // Five counting monsters with three coordinates add 3.
        return Math.Min(counting, group.Coordinates.Count);
    }

    private void CheckCount(LevelConfig level, List<MonsterWaveConfig> levelWaves)
    {
        // A group named by two waves is counted twice, as Concat and SelectMany keep duplicates.
        IEnumerable<int> groups = levelWaves.SelectMany(wave => wave.BornIDs).Concat(level.InitMonsters);
        int births = groups.Sum(CountingBirths);
        if (births != level.TotalMonsterCount)
        {
            levels.Complain(level, nameof(level.TotalMonsterCount), $"expected {births}, the monsters that its waves give birth to");
        }
    }

    private void CheckWaveRules(List<MonsterWaveConfig> levelWaves)
    {
        for (int i = 0; i < levelWaves.Count; i++)
        {
            MonsterWaveConfig wave = levelWaves[i];
            bool isLast = i == levelWaves.Count - 1;
            if (!isLast && wave.DieToNextWave <= 0 && wave.TimeToNextWave <= 0)
            {
                waves.Complain(wave, nameof(wave.DieToNextWave), "expected a kill rule or a timer, or nothing follows this wave");
            }

            // With positions 1, 1, 2 only the third wave moves the player; the first has nothing
            // to be compared with.
            bool moves = i > 0 && wave.BattlePosID != levelWaves[i - 1].BattlePosID;
            if (moves && wave.StartStoryID <= 0)
            {
                waves.Complain(wave, nameof(wave.StartStoryID), "expected an opening story to move the player");
            }

            if (moves && levelWaves[i - 1].DieToNextWave != GlobalConfig.REQUIRE_ALL_MONSTER_DEAD)
            {
                // The complaint goes to the wave before the move, whose kill rule decides when
                // this one may start.
                waves.Complain(levelWaves[i - 1], nameof(wave.DieToNextWave), "expected every monster dead before the player moves on");
            }
        }
    }
}
