namespace sarkol;

/// <summary>The kinds of gun.</summary>
public enum EnumGunType
{
    HandGun = 1,
    AssaultRifle = 2,
    ShotGun = 3,
    Grenade = 8,
    Gatlin = 9,
}
