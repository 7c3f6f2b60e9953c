namespace sarkol;

/// <summary>Which of a skin's three models stands for the role.</summary>
public enum EnumRoleType
{
    FULL_ROLE_IN_MAIN,
    FULL_ROLE_IN_LEVEL,
    FPS_ROLE_IN_LEVEL,
}
