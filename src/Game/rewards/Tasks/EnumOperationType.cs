namespace sarkol;

/// <summary>What a task's go-to button does.</summary>
public enum EnumOperationType
{
    NONE = 0,
    SWITCH_UI = 1,
    OPEN_BAG = 2,
    FIGHT = 3,
}
