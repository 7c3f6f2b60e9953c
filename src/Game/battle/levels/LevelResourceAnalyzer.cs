namespace sarkol;

/// <summary>Works out which assets a level needs before it starts.</summary>
public static class LevelResourceAnalyzer
{
    /// <summary>The parameters by which a monster brings others along: its summons, its mount and its shield.</summary>
    private static readonly string[] CompanionKeys =
        ["SummonMonsterId", "NormalSummon", "StageSummon", "DeadSummon", "MountId", "ShieldId"];

    /// <summary>
    /// The assets of the monsters that the level's waves bring, one bundle for each of their models: the model, and
    /// whatever that monster brings along which no earlier bundle holds (companions, thrown weapons and blasts, and
    /// theirs in turn). An asset first met in the middle of a wave would be read and meshed there, a visible hitch.
    /// A bundle is loaded in one frame, so the loading screen takes as many frames as the level has wave models.
    /// </summary>
    public static List<List<ABAsset>> AnalyzeLevel(int level)
    {
        List<MonsterConfig> waveMonsters = ConfigManager.level_config.Require(level).MonsterWaveIDs
            .SelectMany(waveId => ConfigManager.monster_wave_config.Require(waveId).BornIDs)
            .Select(bornId => ConfigManager.monster_born_config.Require(bornId))
            .Where(group => group.TargetType == (int)EnumSceneObjectType.MONSTER)
            .SelectMany(group => Enumerable.Reverse(group.Monsters))
            .Distinct()
            .Select(monsterId => ConfigManager.monster_config.GetData(monsterId))
            .OfType<MonsterConfig>()
            .DistinctBy(ModelOf)
            .ToList();

        // The wave models each head their own bundle, so a companion that is also born in a wave is not taken early.
        var taken = waveMonsters.Select(ModelOf).ToHashSet();
        var seen = new HashSet<int>();
        return waveMonsters.ConvertAll(monster =>
        {
            List<ABAsset> bundle = [new ABAsset(monster.ModelPath, monster.Model)];
            foreach (MonsterConfig brought in BroughtBy(monster, seen))
            {
                bundle.AddRange(AssetsOf(brought).Where(taken.Add).Select(asset => new ABAsset(asset.Path, asset.Name)));
            }

            return bundle;
        });
    }

    private static (string Path, string Name) ModelOf(MonsterConfig monster) => (monster.ModelPath, monster.Model);

    /// <summary>The monster and all that it brings along, recursively, leaving out monsters already seen.</summary>
    private static IEnumerable<MonsterConfig> BroughtBy(MonsterConfig monster, HashSet<int> seen)
    {
        if (!seen.Add(monster.ID))
        {
            yield break;
        }

        yield return monster;
        foreach (string key in CompanionKeys)
        {
            foreach (int companionId in ConfigUtils.ParseIntList(ConfigUtils.GetStringFromParmMap(monster.AIParams, key)))
            {
                if (ConfigManager.monster_config.GetData(companionId) is MonsterConfig companion)
                {
                    foreach (MonsterConfig brought in BroughtBy(companion, seen))
                    {
                        yield return brought;
                    }
                }
            }
        }
    }

    private static IEnumerable<(string Path, string Name)> AssetsOf(MonsterConfig monster)
    {
        (string Path, string Name)[] assets =
        [
            ModelOf(monster),
            (monster.WeaponPath, monster.WeaponRes),
            (monster.WeaponBombEffectPath, monster.WeaponBombEffect),
            (monster.BombEffectPath, monster.BombEffect),
        ];
        return assets.Where(asset => !string.IsNullOrEmpty(asset.Name));
    }
}
