namespace sarkol;

/// <summary>The role's six attributes as the panels list them.</summary>
public static class RoleAttributes
{
    public static IReadOnlyList<EnumRoleAttributesType> InOrder { get; } =
    [
        EnumRoleAttributesType.Health, EnumRoleAttributesType.Atk, EnumRoleAttributesType.ReloadTime,
        EnumRoleAttributesType.HeadShot, EnumRoleAttributesType.Ammo, EnumRoleAttributesType.FireRate,
    ];
}
