namespace sarkol;

/// <summary>What tasks, task boxes, main tasks and challenge boxes can pay.</summary>
public enum EnumTaskRewardType
{
    Coin = 1,
    Diamond = 2,
    Grenade = 3,
    BloodInjector = 4,
    SkillPoint = 11,
}
