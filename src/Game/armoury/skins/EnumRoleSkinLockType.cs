namespace sarkol;

/// <summary>What a skin's lock is measured against.</summary>
public enum EnumRoleSkinLockType
{
    PlayerLevel = 1,
    VipLevel = 2,
    SignInDays = 3,
}
