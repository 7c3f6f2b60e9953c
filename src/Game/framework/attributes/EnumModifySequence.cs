namespace dravik;

/// <summary>Whether an attribute takes its flat addition before or after its percentage.</summary>
public enum EnumModifySequence
{
    ADD_FIRST,
    PERCENT_FIRST,
}
