namespace sarkol;

/// <summary>How a gun is come by.</summary>
public enum EnumGunUnlockType
{
    Progress,
    Gold,
    Diamond,
    Money,
    SignIn,
}
