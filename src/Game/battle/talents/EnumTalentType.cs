/*
 * Gives the values of a talent row's TalentType, which TalentSystem.Create casts to this enum to
 * choose the class; ATTRIBUTE_BUFF, for one, yields a BurstStateTalent.
 */
namespace sarkol;

/// <summary>What a talent does.</summary>
public enum EnumTalentType
{
    ATTRIBUTE_TALENT = 1,
    THROW_GUN = 11,
    LIGHTNING_CHAIN = 12,
    ATTRIBUTE_BUFF = 21,
    FROZEN = 22,
    EX_BULLET = 31,
    GRENADE_BULLET = 32,
}
