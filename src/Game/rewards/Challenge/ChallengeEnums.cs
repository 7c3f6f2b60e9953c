namespace sarkol;

/// <summary>Where a layer of the daily challenge stands.</summary>
public enum EnumChallengeState
{
    Locked = 0,
    Doing = 1,
    Complete = 2,
    Finish = 3,
}

/// <summary>Where one level of a layer stands.</summary>
public enum EnumChallengeLevelState
{
    Locked = 0,
    Doing = 1,
    Pass = 2,
}

/// <summary>What a challenge level asks the player to achieve or keep.</summary>
public enum EnumChallengeTargetType
{
    KillAllMonster = 1,
    TimeUp = 2,
    PlayerBeHit = 3,
    HostageSurval = 4,
    HostageBeHit = 5,
    HeadShot = 6,
}

/// <summary>What a challenge level restricts.</summary>
public enum EnumLimitType
{
    UseOneEquipment = 11,
    UseTwoEquipment = 12,
    UseSecond = 13,
    LimitedBullets = 14,
}
