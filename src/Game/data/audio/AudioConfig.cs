namespace dravik;

/// <summary>One sound or piece of music.</summary>
public sealed class AudioConfig : Config
{
    public string KeyName = "";
    public string Name = "";
    public string ABName = "";

    /// <summary>Clip names with weights; each start draws one.</summary>
    public WeightTable<string> Prefabs = new();
    public bool IsLoop;
    public bool IsMusic;

    /// <summary>The most that play at once; 0 is no limit.</summary>
    public int Max;

    /// <summary>The least real seconds between two starts.</summary>
    public float MinInterval;
    public int Group;

    /// <summary>Global sounds that stop when this one starts globally.</summary>
    public List<int> ExclusiveAudios = [];
}
