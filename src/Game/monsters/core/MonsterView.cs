namespace sarkol;

/// <summary>Leads from a monster's model back to the monster, and shows what its AI is doing.</summary>
public class MonsterView : Component
{
    public int ID;
    public string state = "";
    public int step_info_count;
    public float recent_speed;

    [Transient]
    public Monster? monster;

    [Transient]
    public BodyPartDefine body_parts = null!;

    public void Init() => body_parts = Node.Require<BodyPartDefine>();

    public bool IsHaveHead() => body_parts.headParts.Count > 0;

    public Node? GetHeadAttach() => IsHaveHead() ? body_parts.headParts[0].Node : null;

    public EnumBodyPartType QueryBodyPart(Collider collider) => body_parts.QueryPartType(collider);
}
