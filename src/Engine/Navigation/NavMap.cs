/*
 * Keeps the shared lists that areas and agents join when enabled and leave when disabled, so that
 * agents can find ground to plan on and neighbours to steer round.
 */
namespace Grelmoth.Engine.Navigation;

/// <summary>All the walkable ground of the loaded scenes.</summary>
public static class NavMap
{
    internal static readonly List<NavArea> Areas = [];
    internal static readonly List<NavAgent> Agents = [];

    /// <summary>Finds the nearest walkable point, if there is one within <paramref name="maxDistance"/>.</summary>
    public static bool TryNearest(Vector3 point, float maxDistance, out Vector3 nearest) =>
        NearestGrid(point, maxDistance, out nearest) is not null;

    /// <summary>
    /// Returns null, with the point itself as the nearest, when no area has open ground in range.
    /// </summary>
    internal static NavGrid? NearestGrid(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        NavGrid? best = null;
        nearest = point;
        foreach (NavArea area in Areas)
        {
            NavGrid grid = area.Grid;
            if (grid.TryNearest(point.OnGround(), maxDistance, NavGrid.AnyRegion, out Vector2 found))
            {
                Vector3 candidate = found.AtHeight(grid.Height);
                float distance = Vector3.Distance(point, candidate);
                // The grid measured across the ground only, so height can still rule a point out:
                // 3 across and 4 up is 5, beyond a limit of 4. A hit lowers the limit for later
                // areas.
                if (distance <= maxDistance)
                {
                    (best, nearest, maxDistance) = (grid, candidate, distance);
                }
            }
        }

        return best;
    }

    internal static void Reset()
    {
        Areas.Clear();
        Agents.Clear();
    }
}
