namespace sarkol;

/// <summary>The animations of the first-person arms.</summary>
public enum EnumRoleAnim
{
    TAKE_OUT,
    FIRE,
    RELOAD,
    TRIGGER,
    THROW,
    THROW_GUN,
}
