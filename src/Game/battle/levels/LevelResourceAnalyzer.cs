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
        // Monsters of one model may differ in what they bring, so each of them is followed, in its model's bundle.
        var byModel = MonstersBornIn(ConfigManager.level_config.Require(level).MonsterWaveIDs
                .SelectMany(waveId => ConfigManager.monster_wave_config.Require(waveId).BornIDs))
            .GroupBy(ModelOf)
            .ToList();

        // The wave models each head their own bundle, so a companion that is also born in a wave is not taken early.
        var taken = byModel.Select(models => models.Key).ToHashSet();
        var seen = new HashSet<int>();
        return byModel.ConvertAll(models => BundleOf(models, taken, seen));
    }

    /// <summary>
    /// The assets of the monsters that stand in the level from its start, such as barrels, and of what they bring
    /// along. They are few, and go into the bundles of the waves, since a bundle of their own would be a frame more.
    /// </summary>
    public static IEnumerable<ABAsset> AnalyzeStartingMonsters(int level)
    {
        var seen = new HashSet<int>();
        return MonstersBornIn(ConfigManager.level_config.Require(level).InitMonsters.Where(bornId => bornId > 0))
            .SelectMany(monster => BroughtBy(monster, seen))
            .SelectMany(AssetsOf)
            .Distinct()
            .Select(asset => new ABAsset(asset.Path, asset.Name));
    }

    private static IEnumerable<MonsterConfig> MonstersBornIn(IEnumerable<int> bornIds) => bornIds
        .Select(bornId => ConfigManager.monster_born_config.Require(bornId))
        .Where(group => group.TargetType == (int)EnumSceneObjectType.MONSTER)
        .SelectMany(group => Enumerable.Reverse(group.Monsters))
        .Distinct()
        .Select(monsterId => ConfigManager.monster_config.GetData(monsterId))
        .OfType<MonsterConfig>();

    /// <summary>A model, and what its monsters bring along that no earlier bundle has taken.</summary>
    private static List<ABAsset> BundleOf(
        IGrouping<(string Path, string Name), MonsterConfig> models, HashSet<(string, string)> taken, HashSet<int> seen)
    {
        List<ABAsset> bundle = [new ABAsset(models.Key.Path, models.Key.Name)];
        foreach (MonsterConfig brought in models.SelectMany(monster => BroughtBy(monster, seen)))
        {
            foreach ((string path, string name) in AssetsOf(brought))
            {
                if (taken.Add((path, name)))
                {
                    bundle.Add(new ABAsset(path, name));
                }
            }
        }

        return bundle;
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
