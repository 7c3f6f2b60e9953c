namespace sarkol;

/// <summary>Where on a monster a hit landed.</summary>
public enum EnumBodyPartType
{
    UNKNOWN = 0,
    HEAD = 1,
    BODY = 2,
    HANDS = 3,
    FOOTS = 4,
}
