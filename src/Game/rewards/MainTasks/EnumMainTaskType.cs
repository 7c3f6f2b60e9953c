namespace sarkol;

/// <summary>What a main task asks for.</summary>
public enum EnumMainTaskType
{
    PassLevel = 1,
    ReachTarget = 2,
}
