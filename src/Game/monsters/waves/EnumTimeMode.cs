namespace sarkol;

/// <summary>The moment from which the wait for a wave is counted.</summary>
public enum EnumTimeMode
{
    None = 0,
    StartStoryPlay = 1,
    StartStoryComplete = 2,
}
