namespace Grelmoth.Engine.Navigation;

/// <summary>Finds routes over a grid by A*, and pulls them straight.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    /// <summary>Overrating the distance left makes the search far shorter and the route only slightly longer.</summary>
    private const float Greed = 1.4f;

    private readonly float[] costs = new float[grid.CellCount];
    private readonly int[] cameFrom = new int[grid.CellCount];
    private readonly PriorityQueue<int, float> frontier = new();

    /// <summary>
    /// Fills <paramref name="corners"/>, last corner first, with the way from a walkable point to the reachable point
    /// nearest to <paramref name="destination"/>.
    /// </summary>
    public void Find(Vector2 from, Vector2 destination, List<Vector2> corners)
    {
        corners.Clear();
        grid.TryNearest(destination, float.PositiveInfinity, grid.RegionAt(from), out Vector2 goal);
        corners.Add(goal);
        if (grid.IsClear(from, goal))
        {
            return;
        }

        int start = grid.CellAt(from);
        int end = grid.CellAt(goal);
        Search(start, end);
        for (int cell = end; cell != start && !grid.IsClear(from, corners[^1]); cell = cameFrom[cell])
        {
            int previous = cameFrom[cell];
            if (previous == start || !grid.IsClear(grid.CenterOf(previous), corners[^1]))
            {
                corners.Add(grid.CenterOf(cell));
            }
        }
    }

    private void Search(int start, int end)
    {
        Array.Fill(costs, float.PositiveInfinity);
        costs[start] = 0;
        frontier.Clear();
        frontier.Enqueue(start, 0);
        Vector2 goal = grid.CenterOf(end);
        while (frontier.TryDequeue(out int cell, out _) && cell != end)
        {
            for (int row = -1; row <= 1; row++)
            {
                for (int column = -1; column <= 1; column++)
                {
                    int next = cell + row * grid.Columns + column;
                    float cost = costs[cell] + NavGrid.CellSize * MathF.Sqrt(row * row + column * column);

                    // Each cell is entered once: going back over cells for a slightly cheaper way is not worth the time.
                    if (float.IsPositiveInfinity(costs[next]) && grid.CanStep(cell, next))
                    {
                        costs[next] = cost;
                        cameFrom[next] = cell;
                        frontier.Enqueue(next, cost + Greed * Vector2.Distance(grid.CenterOf(next), goal));
                    }
                }
            }
        }
    }
}
