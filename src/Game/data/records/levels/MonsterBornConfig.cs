namespace sarkol;

/// <summary>One group of births within a wave.</summary>
public sealed class MonsterBornConfig : Config
{
    /// <summary>Seconds before the first birth.</summary>
    public float ActionTime;

    /// <summary>Seconds between births.</summary>
    public float BornInterval;

    /// <summary>1 monsters, 9 hostages, else scene objects.</summary>
    public int TargetType;

    /// <summary>Chance per 10000, unless the group is of monsters.</summary>
    public int Rate;

    /// <summary>Ids of what is born.</summary>
    public List<int> Monsters = [];

    /// <summary>Spawn points, each used once.</summary>
    public List<int> Coordinates = [];
}
