namespace sarkol;

/// <summary>Works out which assets a level needs before it starts.</summary>
public static class LevelResourceAnalyzer
{
    /// <summary>The parameters by which a monster brings others along: its summons, its mount and its shield.</summary>
    private static readonly string[] CompanionKeys =
        ["SummonMonsterId", "NormalSummon", "StageSummon", "DeadSummon", "MountId", "ShieldId"];

    /// <summary>
    /// The models of the monsters that the level's waves always bring, and of all that those monsters bring along:
    /// companions, thrown weapons and blasts, each once. A model first met in the middle of a wave would be made or
    /// read from the disk there, and its large arrays would soon ask the collector for a full collection.
    /// </summary>
    public static List<ABAsset> AnalyzeLevel(int level)
    {
        var monsters = new List<MonsterConfig>();
        var seen = new HashSet<int>();
        IEnumerable<int> born = ConfigManager.level_config.Require(level).MonsterWaveIDs
            .SelectMany(waveId => ConfigManager.monster_wave_config.Require(waveId).BornIDs)
            .Select(bornId => ConfigManager.monster_born_config.Require(bornId))
            .Where(group => group.TargetType == (int)EnumSceneObjectType.MONSTER)
            .SelectMany(group => Enumerable.Reverse(group.Monsters));
        foreach (int monsterId in born)
        {
            Gather(monsterId, seen, monsters);
        }

        return monsters.SelectMany(AssetsOf).DistinctBy(asset => (asset.ab, asset.prefab)).ToList();
    }

    private static void Gather(int monsterId, HashSet<int> seen, List<MonsterConfig> monsters)
    {
        if (!seen.Add(monsterId) || ConfigManager.monster_config.GetData(monsterId) is not MonsterConfig monster)
        {
            return;
        }

        monsters.Add(monster);
        foreach (string key in CompanionKeys)
        {
            foreach (int companion in ConfigUtils.ParseIntList(ConfigUtils.GetStringFromParmMap(monster.AIParams, key)))
            {
                Gather(companion, seen, monsters);
            }
        }
    }

    private static IEnumerable<ABAsset> AssetsOf(MonsterConfig monster)
    {
        (string Path, string Name)[] assets =
        [
            (monster.ModelPath, monster.Model),
            (monster.WeaponPath, monster.WeaponRes),
            (monster.WeaponBombEffectPath, monster.WeaponBombEffect),
            (monster.BombEffectPath, monster.BombEffect),
        ];
        return assets.Where(asset => !string.IsNullOrEmpty(asset.Name)).Select(asset => new ABAsset(asset.Path, asset.Name));
    }
}
