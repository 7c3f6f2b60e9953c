namespace Grelmoth.Engine.Drawing;

/// <summary>
/// Places rectangles on a square page, each as low as it will rest and then as far left, keeping only the outline of
/// what is filled. Rectangles of mixed sizes fill a page far better so than in shelves of one height each.
/// </summary>
public sealed class SkylinePacker(int side)
{
    /// <summary>The top of what is filled, as runs from left to right with no gaps between them.</summary>
    private readonly List<Run> runs = [new(0, 0, side)];

    /// <summary>Where the rectangle's lowest corner goes, or null when the page has no room for it.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        int best = -1;
        int bestBase = 0;
        for (int i = 0; i < runs.Count; i++)
        {
            if (RestingHeight(i, width) is int resting && resting + height <= side && (best < 0 || resting < bestBase))
            {
                (best, bestBase) = (i, resting);
            }
        }

        if (best < 0)
        {
            return null;
        }

        int x = runs[best].X;
        Raise(best, width, bestBase + height);
        return (x, bestBase);
    }

    public void Clear()
    {
        runs.Clear();
        runs.Add(new Run(0, 0, side));
    }

    /// <summary>The height at which a rectangle whose left edge is that of a run rests; null where it would stick out.</summary>
    private int? RestingHeight(int first, int width)
    {
        int end = runs[first].X + width;
        if (end > side)
        {
            return null;
        }

        int resting = 0;
        for (int i = first; i < runs.Count && runs[i].X < end; i++)
        {
            resting = Math.Max(resting, runs[i].Top);
        }

        return resting;
    }

    /// <summary>Lifts the outline to a new top over a width from the left edge of a run, cutting the runs it covers.</summary>
    private void Raise(int first, int width, int top)
    {
        int x = runs[first].X;
        int end = x + width;
        int last = first;
        while (last + 1 < runs.Count && runs[last + 1].X < end)
        {
            last++;
        }

        Run covered = runs[last];
        runs.RemoveRange(first, last - first + 1);
        runs.Insert(first, new Run(x, top, width));
        if (covered.End > end)
        {
            runs.Insert(first + 1, new Run(end, covered.Top, covered.End - end));
        }

        MergeLevelNeighbours(first);
    }

    private void MergeLevelNeighbours(int index)
    {
        if (index + 1 < runs.Count && runs[index + 1].Top == runs[index].Top)
        {
            runs[index] = runs[index] with { Width = runs[index].Width + runs[index + 1].Width };
            runs.RemoveAt(index + 1);
        }

        if (index > 0 && runs[index - 1].Top == runs[index].Top)
        {
            runs[index - 1] = runs[index - 1] with { Width = runs[index - 1].Width + runs[index].Width };
            runs.RemoveAt(index);
        }
    }

    private readonly record struct Run(int X, int Top, int Width)
    {
        public int End => X + Width;
    }
}
