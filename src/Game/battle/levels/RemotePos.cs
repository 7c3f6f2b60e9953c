namespace sarkol;

/// <summary>A stand point for one ranged attacker.</summary>
public sealed class RemotePos(Vector3 pos, float distance)
{
    public Vector3 pos { get; } = pos;

    /// <summary>The distance from the player's marker.</summary>
    public float distance { get; } = distance;

    public bool isUsed { get; set; }
}
