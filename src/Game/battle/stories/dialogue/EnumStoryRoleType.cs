namespace sarkol;

/// <summary>Who a speaker in a story is.</summary>
public enum EnumStoryRoleType
{
    Character,
    Player,
    Narration,
}
