namespace sarkol;

/// <summary>The kinds of level.</summary>
public enum EnumLevelType
{
    Common = 1,
    Boss = 2,
    Reward = 3,
    Super = 4,
    Challenge = 5,
}
