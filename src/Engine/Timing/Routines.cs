/*
 * Start runs a routine to its first wait at once, and Resume carries on those that are due;
 * stopped ones stay listed until Resume ends.
 */
namespace Grelmoth.Engine.Timing;

/// <summary>The routines that are under way.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static void Reset() => Running.Clear();

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.RunToNextWait();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (Routine routine in Running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public static void Resume()
    {
        // Goes by index because a step may call Start, which adds to the list and would break a
        // foreach.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue)
            {
                Running[i].RunToNextWait();
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }
}
