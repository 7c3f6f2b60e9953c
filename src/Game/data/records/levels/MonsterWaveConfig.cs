namespace sarkol;

/// <summary>One wave of a level.</summary>
public sealed class MonsterWaveConfig : Config
{
    /// <summary>Number within its level.</summary>
    public int MonsterWave;

    /// <summary>Ids in MonsterBornConfig.</summary>
    public List<int> BornIDs = [];

    /// <summary>0 none, 1 more monsters, 2 boss, 3 more money.</summary>
    public int WarningType;
    public int StartStoryID;
    public int BattlePosID;
    public int EndStoryID;

    /// <summary>First wave only: 0 none, 1 as its story starts, 2 as it ends.</summary>
    public int StartTimeMode;

    /// <summary>Counts only with an opening story.</summary>
    public bool IsStayOutOfBattle;
    public bool IsBornTimeDifferent;

    /// <summary>Id in HostageBornConfig, 0 for no change, 99 only removes.</summary>
    public int Hostage;

    /// <summary>Monsters left when the next wave comes, 0 no rule, 99 all dead.</summary>
    public int DieToNextWave;

    /// <summary>0 the timer starts with this wave, else with the next one's story.</summary>
    public int TimeMode;

    /// <summary>Seconds, 0 no timer.</summary>
    public float TimeToNextWave;
}
