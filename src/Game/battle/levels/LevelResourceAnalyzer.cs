namespace sarkol;

/// <summary>Works out which assets a level needs before it starts.</summary>
public static class LevelResourceAnalyzer
{
    /// <summary>The models of the monsters that the level's waves always bring, each once.</summary>
    public static List<ABAsset> AnalyzeLevel(int level)
    {
        return ConfigManager.level_config.Require(level).MonsterWaveIDs
            .SelectMany(waveId => ConfigManager.monster_wave_config.Require(waveId).BornIDs)
            .Select(bornId => ConfigManager.monster_born_config.Require(bornId))
            .Where(group => group.TargetType == (int)EnumSceneObjectType.MONSTER)
            .SelectMany(group => Enumerable.Reverse(group.Monsters))
            .Distinct()
            .Select(monsterId => ConfigManager.monster_config.GetData(monsterId))
            .OfType<MonsterConfig>()
            .DistinctBy(monster => (monster.ModelPath, monster.Model))
            .Select(monster => new ABAsset(monster.ModelPath, monster.Model))
            .ToList();
    }
}
