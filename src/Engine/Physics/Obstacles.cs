namespace Grelmoth.Engine.Physics;

/// <summary>The bounds of the colliders that stop bodies, gathered once a step, for the layers that are asked for.</summary>
internal static class Obstacles
{
    private static readonly List<(Vector3 Min, Vector3 Max, int LayerBit, Collider Collider)> Gathered = [];
    private static int gatheredLayers;

    public static void Forget()
    {
        Gathered.Clear();
        gatheredLayers = 0;
    }

    /// <summary>Adds the colliders whose bounds come within <paramref name="reach"/> of a point on every axis.</summary>
    public static void Near(Vector3 point, float reach, int mask, List<Collider> found)
    {
        Gather(mask & ~gatheredLayers);
        Vector3 low = point - new Vector3(reach);
        Vector3 high = point + new Vector3(reach);
        foreach ((Vector3 min, Vector3 max, int layerBit, Collider collider) in Gathered)
        {
            if ((layerBit & mask) != 0 && Vector3.LessThanOrEqualAll(min, high) && Vector3.LessThanOrEqualAll(low, max))
            {
                found.Add(collider);
            }
        }
    }

    private static void Gather(int layers)
    {
        if (layers == 0)
        {
            return;
        }

        gatheredLayers |= layers;
        foreach (Collider collider in PhysicsWorld.Colliders)
        {
            if ((collider.LayerBit & layers) != 0 && !collider.IsTrigger)
            {
                Vector3 center = collider.Solid.Center;
                Vector3 extent = collider.Extent;
                Gathered.Add((center - extent, center + extent, collider.LayerBit, collider));
            }
        }
    }
}
