namespace sarkol;

/// <summary>One planned birth: what is born, where, and whether the wave's kill rule waits for it.</summary>
public class BornMonsterInfo(int targetType, int monsterID, int posID)
{
    public int targetType { get; } = targetType;
    public int monsterID { get; } = monsterID;
    public int posID { get; } = posID;

    public bool isCount { get; } =
        targetType == (int)EnumSceneObjectType.MONSTER && (ConfigManager.monster_config.GetData(monsterID)?.IsExist ?? true);
}
