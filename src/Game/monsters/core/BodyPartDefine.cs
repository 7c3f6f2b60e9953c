/*
 * Finds the body part of a hit collider by searching the lists in the order head, body, feet,
 * hands. The first match wins, so a collider listed twice counts as the earlier part.
 */
namespace sarkol;

/// <summary>Sorts a monster model's colliders into head, body, feet and hands.</summary>
public class BodyPartDefine : Component
{
    public List<Collider> headParts = [];
    public List<Collider> bodyParts = [];
    public List<Collider> footParts = [];
    public List<Collider> handParts = [];

    public EnumBodyPartType QueryPartType(Collider collider)
    {
        if (headParts.Contains(collider))
        {
            return EnumBodyPartType.HEAD;
        }

        if (bodyParts.Contains(collider))
        {
            return EnumBodyPartType.BODY;
        }

        if (footParts.Contains(collider))
        {
            return EnumBodyPartType.FOOTS;
        }

        if (handParts.Contains(collider))
        {
            return EnumBodyPartType.HANDS;
        }

        // Gives the caller a value to go on with, rather than an exception, when no list holds the
        // collider.
        LogSystem.Error("body part not find the define part type for " + collider.Node.Name);
        return EnumBodyPartType.UNKNOWN;
    }
}
