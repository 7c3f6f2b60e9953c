/*
 * Folds the points into two corners that Contains compares inclusively, ignoring height.
 */
namespace dravik;

/// <summary>The box around some points on the ground plane.</summary>
public readonly struct BondingBox
{
    private readonly Vector3 min_;
    private readonly Vector3 max_;

    public BondingBox(IReadOnlyList<Vector3> points)
    {
        // Fewer than two points leave both corners zero, matching only x = 0, z = 0.
        if (points.Count >= 2)
        {
            min_ = points.Aggregate(Vector3.Min);
            max_ = points.Aggregate(Vector3.Max);
        }
    }

    public bool Contains(Vector3 p) => p.X >= min_.X && p.X <= max_.X && p.Z >= min_.Z && p.Z <= max_.Z;
}
