namespace dravik;

/// <summary>What a <see cref="ValueModifier"/> does.</summary>
public enum EnumModifyType
{
    SET,
    ADD,
    SUB,
    ADD_PERCENT,
    SUB_PERCENT,
}
