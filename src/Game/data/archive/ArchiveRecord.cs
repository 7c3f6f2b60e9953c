namespace sarkol;

/// <summary>An entry of one of the archive's lists, found by its id. Field names are the keys of the stored JSON.</summary>
public abstract class ArchiveRecord
{
    public int id;
}

/// <summary>An owned secondary item.</summary>
public sealed class ArchiveItem : ArchiveRecord
{
    public int count;
}

/// <summary>An owned gun.</summary>
public sealed class ArchiveGun : ArchiveRecord
{
    public int level;
}

/// <summary>A skill's level, 0 until it is first drawn.</summary>
public sealed class ArchiveSkill : ArchiveRecord
{
    public int level;
}

/// <summary>A gun talent's level.</summary>
public sealed class ArchiveTalent : ArchiveRecord
{
    public int level;
}

/// <summary>An owned skin.</summary>
public sealed class ArchiveSkin : ArchiveRecord
{
    public int level;
}

/// <summary>One card of a skill draw.</summary>
public sealed class ArchiveRandomSkill : ArchiveRecord
{
    public int count;
    public bool isOpen;
    public bool isGet;
}

/// <summary>The progress of a daily task, a task box or a main task.</summary>
public sealed class ArchiveTask : ArchiveRecord
{
    public int currentValue;
    public bool isUnlcoked;
    public bool isReceiveReward;
}

/// <summary>One layer of the daily challenge, with the levels drawn for it.</summary>
public sealed class ArchiveChallenge : ArchiveRecord
{
    public int currentValue;
    public int maxValue;
    public bool isUnlcoked;
    public bool isReceiveReward;
    public List<int> levelIds = [];
}

/// <summary>One level of the daily challenge.</summary>
public sealed class ArchiveChallengeLevel : ArchiveRecord
{
    public bool isUnlcoked;
    public bool isPass;
}
