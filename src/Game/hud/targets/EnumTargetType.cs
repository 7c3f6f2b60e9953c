namespace sarkol;

/// <summary>What a normal level asks of the player.</summary>
public enum EnumTargetType
{
    Common = 1,
    HeadShot = 2,
    TimeUp = 3,
    BeHit = 4,
}
