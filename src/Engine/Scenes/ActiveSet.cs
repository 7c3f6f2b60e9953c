/*
 * Keeps items in a list of slots and each item's slot number in a dictionary, so that removal
 * needs no search. Removal only empties the slot, because open walkers hold indices into the list.
 * The shared count of walkers holds compaction back until the last is disposed, which foreach does
 * by itself.
 */
namespace Grelmoth.Engine.Scenes;

/// <summary>
/// Items in the order they were added, safe to change while being walked: a removed item is skipped,
/// an added one waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        // A duplicate keeps its first place; a new item's number is the list's length before it is
        // appended.
        if (slotOf.TryAdd(item, slots.Count))
        {
            slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out int slot))
        {
            slots[slot] = null;
            CompactIfSparse();
        }
    }

    public void Clear()
    {
        slots.Clear();
        slotOf.Clear();
    }

    public Walker GetEnumerator() => new(this);

    private void CompactIfSparse()
    {
        // With 2 items left, 4 slots stay as they are and 5 are packed.
        if (walkers > 0 || slots.Count <= 2 * slotOf.Count)
        {
            return;
        }

        slots.RemoveAll(static item => item is null);
        // Packing keeps the order but shifts items down, so their numbers are rewritten.
        for (int i = 0; i < slots.Count; i++)
        {
            slotOf[slots[i]!] = i;
        }
    }

    /// <summary>One walk over the set.</summary>
    public struct Walker : IDisposable
    {
        private readonly ActiveSet<T> set;
        private readonly int end;
        private int next;

        internal Walker(ActiveSet<T> set)
        {
            this.set = set;
            end = set.slots.Count;
            Current = null!;
            set.walkers++;
        }

        public T Current { get; private set; }

        public bool MoveNext()
        {
            // The second test ends the walk if Clear has emptied the list meanwhile.
            while (next < end && next < set.slots.Count)
            {
                if (set.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose()
        {
            set.walkers--;
            // Catches up on the compaction that removals during the walk had to put off.
            set.CompactIfSparse();
        }
    }
}
