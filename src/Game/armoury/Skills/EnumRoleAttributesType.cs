namespace sarkol;

/// <summary>The role's six attributes. Each number is also a row of the skill table.</summary>
public enum EnumRoleAttributesType
{
    Health = 103,
    Atk = 201,
    ReloadTime = 203,
    HeadShot = 202,
    Ammo = 401,
    FireRate = 402,
}
