namespace sarkol;

/// <summary>Where a daily or main task stands.</summary>
public enum EnumTaskState
{
    Locked = 0,
    DoTasking = 1,
    CompleteTask = 2,
    FinishTask = 3,
}
