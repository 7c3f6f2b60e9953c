using System.Runtime.CompilerServices;

namespace Grelmoth.Engine.Navigation;

/// <summary>An area as square cells, each blocked or part of a numbered region within which every cell can be reached.</summary>
internal sealed class NavGrid
{
    public const int AnyRegion = -1;
    public const float CellSize = 0.5f;

    private const int Blocked = 0;
    private const int Unnumbered = int.MaxValue;

    /// <summary>What is lower than this is stepped over, and what starts higher than the headroom is walked under.</summary>
    private const float StepHeight = 0.3f;
    private const float Headroom = 2;

    /// <summary>Keeps a point that is clamped into a cell from rounding into the next one.</summary>
    private const float EdgeMargin = 0.01f;

    private readonly Vector2 origin;
    private readonly int[] regions;
    private PathFinder? pathFinder;

    // A grid is built in the middle of a battle, when the player moves on, and its loops over every cell run long enough
    // for the runtime to swap optimised code in for them there and then, at a cost of some ten milliseconds. Optimised
    // from the start, they are compiled once, ahead, by the code warmer.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public NavGrid(Vector2[] outline, float height, float clearance, int obstacleLayers)
    {
        Height = height;

        // A blocked border all round spares the searches a check for the edge.
        origin = outline.Aggregate(Vector2.Min) - new Vector2(CellSize);
        Vector2 size = outline.Aggregate(Vector2.Max) - origin;
        Columns = (int)(size.X / CellSize) + 2;
        regions = new int[Columns * ((int)(size.Y / CellSize) + 2)];
        for (int cell = 0; cell < regions.Length; cell++)
        {
            regions[cell] = Encloses(outline, CenterOf(cell)) ? Unnumbered : Blocked;
        }

        foreach (Collider collider in PhysicsWorld.Colliders)
        {
            if ((collider.LayerBit & obstacleLayers) != 0 && !collider.IsTrigger)
            {
                Block(collider.Solid, clearance);
            }
        }

        NumberRegions();
    }

    public float Height { get; }

    public int Columns { get; }

    public int CellCount => regions.Length;

    public PathFinder PathFinder => pathFinder ??= new PathFinder(this);

    private int Rows => regions.Length / Columns;

    /// <summary>The cell that holds a point; for a point outside, the nearest cell of the border.</summary>
    public int CellAt(Vector2 point)
    {
        Vector2 cell = (point - origin) / CellSize;
        return (int)Math.Clamp(cell.Y, 0, Rows - 1) * Columns + (int)Math.Clamp(cell.X, 0, Columns - 1);
    }

    public Vector2 CenterOf(int cell) => origin + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    public int RegionAt(Vector2 point) => regions[CellAt(point)];

    public bool IsOpen(int cell) => regions[cell] != Blocked;

    public bool IsOpen(Vector2 point) => IsOpen(CellAt(point));

    /// <summary>Whether the straight line between two points stays on walkable ground.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        int samples = (int)(3 * Vector2.Distance(from, to) / CellSize) + 1;
        int last = CellAt(from);
        for (int i = 1; i <= samples; i++)
        {
            int cell = CellAt(Vector2.Lerp(from, to, (float)i / samples));
            if (cell != last && !CanStep(last, cell))
            {
                return false;
            }

            last = cell;
        }

        return true;
    }

    /// <summary>Whether a neighbouring cell can be entered; a diagonal step needs both cells beside it.</summary>
    public bool CanStep(int from, int to)
    {
        int across = to % Columns - from % Columns;
        return IsOpen(to) && IsOpen(from + across) && IsOpen(to - across);
    }

    /// <summary>Searches rings of cells outwards for the nearest point of a region.</summary>
    public bool TryNearest(Vector2 point, float maxDistance, int region, out Vector2 nearest)
    {
        nearest = point;
        int start = CellAt(point);
        if (IsIn(start, region))
        {
            return true;
        }

        bool isFound = false;
        (int startRow, int startColumn) = Math.DivRem(start, Columns);
        for (int ring = 1; ring < Math.Max(Rows, Columns) && (ring - 1) * CellSize <= maxDistance; ring++)
        {
            for (int row = Math.Max(0, startRow - ring); row <= Math.Min(Rows - 1, startRow + ring); row++)
            {
                int stride = Math.Abs(row - startRow) == ring ? 1 : 2 * ring;
                for (int column = startColumn - ring; column <= startColumn + ring; column += stride)
                {
                    if (column >= 0 && column < Columns && IsIn(row * Columns + column, region))
                    {
                        isFound |= TakeIfNearer(row * Columns + column, point, ref maxDistance, ref nearest);
                    }
                }
            }
        }

        return isFound;
    }

    private static bool Encloses(Vector2[] outline, Vector2 point)
    {
        bool isInside = false;
        Vector2 from = outline[^1];
        foreach (Vector2 to in outline)
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
            {
                isInside = !isInside;
            }

            from = to;
        }

        return isInside;
    }

    private bool IsIn(int cell, int region) => region == AnyRegion ? IsOpen(cell) : regions[cell] == region;

    private bool TakeIfNearer(int cell, Vector2 point, ref float bestDistance, ref Vector2 best)
    {
        var half = new Vector2(CellSize / 2 - EdgeMargin);
        Vector2 candidate = Vector2.Clamp(point, CenterOf(cell) - half, CenterOf(cell) + half);
        float distance = Vector2.Distance(point, candidate);
        if (distance > bestDistance)
        {
            return false;
        }

        (best, bestDistance) = (candidate, distance);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Block(in Solid solid, float clearance)
    {
        Vector3 extent = solid.Extent;
        float low = MathF.Max(solid.Center.Y - extent.Y, Height + StepHeight);
        float high = MathF.Min(solid.Center.Y + extent.Y, Height + Headroom);
        if (low >= high)
        {
            return;
        }

        Vector2 reach = extent.OnGround() + new Vector2(clearance);
        (int firstRow, int firstColumn) = Math.DivRem(CellAt(solid.Center.OnGround() - reach), Columns);
        (int lastRow, int lastColumn) = Math.DivRem(CellAt(solid.Center.OnGround() + reach), Columns);
        float widestHeight = Math.Clamp(solid.Center.Y, low, high);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int cell = row * Columns + firstColumn; cell <= row * Columns + lastColumn; cell++)
            {
                if (solid.DistanceTo(CenterOf(cell).AtHeight(widestHeight), out _) < clearance)
                {
                    regions[cell] = Blocked;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void NumberRegions()
    {
        var pending = new Stack<int>();
        int region = 0;
        for (int seed = 0; seed < regions.Length; seed++)
        {
            if (regions[seed] == Unnumbered)
            {
                region++;
                pending.Push(seed);
            }

            while (pending.TryPop(out int cell))
            {
                if (regions[cell] == Unnumbered)
                {
                    regions[cell] = region;
                    pending.Push(cell - 1);
                    pending.Push(cell + 1);
                    pending.Push(cell - Columns);
                    pending.Push(cell + Columns);
                }
            }
        }
    }
}
