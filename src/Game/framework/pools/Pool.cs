/*
 * Stores idle items in slots that are emptied and refilled rather than removed. GetOrCreate takes
 * an idle item or makes one, Recycle puts it back or destroys it when the pool is full, and Tick
 * ages the idle ones and releases the expired. Derived pools act through the On hooks, while this
 * class keeps count and activeCount in step.
 */
namespace dravik;

/// <summary>Keeps idle items for reuse, up to a capacity (0 is no limit), and can release those idle for too long.</summary>
public class Pool<T>(int cap = 0) : Subject
    where T : class
{
    private readonly List<PoolItem> pool_ = new(Math.Max(cap, 0));
    private readonly StopWatch release_timer_ = new();

    public int cap { get; } = cap;

    /// <summary>Idle items held now.</summary>
    public int count { get; private set; }

    /// <summary>Items handed out and not yet given back.</summary>
    public int activeCount { get; private set; }

    /// <summary>Seconds an item may stay idle before <see cref="Tick"/> releases it; 0 keeps it.</summary>
    public float autoReleaseLifeTimeSec { get; set; }

    /// <summary>Wall-clock seconds of release work allowed in one tick; 0 is no limit.</summary>
    public float releaseMaxSecPerTick { get; set; }

    private bool IsFull => cap > 0 && count >= cap;

    public virtual T GetOrCreate()
    {
        if (GetFromPool() is { } idle)
        {
            activeCount++;
            OnGet(idle);
            return idle;
        }

        T made = OnCreate();
        // OnCreate may give null, as AssetInstancePool does for a missing asset; that is passed on
        // and not counted as active.
        if (made != null)
        {
            activeCount++;
        }

        return made!;
    }

    /// <summary>
    /// Runs backwards so that the list may shrink meanwhile, as ObjectPool's activeList does when
    /// its OnRecycle removes the item.
    /// </summary>
    public virtual void Recycle(List<T> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            Recycle(list[i]);
        }
    }

    public virtual void Recycle(T? t)
    {
        if (t == null)
        {
            return;
        }

        // Add throws on an item that is already idle, before activeCount changes. Both counts are
        // updated before the hook runs, so observers notified from it read the new figures.
        bool isKept = Add(t);
        activeCount--;
        if (isKept)
        {
            OnRecycle(t);
        }
        else
        {
            OnDestroy(t);
        }
    }

    /// <summary>Stores an item that the pool did not hand out; false when the pool is full.</summary>
    public bool Add(T? t)
    {
        if (t == null)
        {
            return false;
        }

        if (IsContains(t))
        {
            throw new InvalidOperationException("obj already recycled.");
        }

        if (IsFull)
        {
            return false;
        }

        AddToPool(t);
        return true;
    }

    /// <summary>
    /// OnDestroy reaches only idle items, and count keeps its old value until all are done. OnClear
    /// comes last and sees both counts at 0; ObjectPool uses it to destroy the items still handed
    /// out.
    /// </summary>
    public virtual void Clear()
    {
        foreach (PoolItem slot in pool_)
        {
            if (slot.obj != null)
            {
                OnDestroy(slot.obj);
            }
        }

        pool_.Clear();
        count = 0;
        activeCount = 0;
        OnClear();
    }

    public virtual void Tick(float dt)
    {
        if (autoReleaseLifeTimeSec <= 0)
        {
            return;
        }

        release_timer_.Start();
        bool hasBudget = true;
        // Releasing empties a slot but leaves it in the list, so this enumeration stays valid.
        foreach (PoolItem slot in pool_)
        {
            if (slot.obj == null)
            {
                continue;
            }

            // Ageing goes on after the time budget is spent, so items left over are released in a
            // later tick.
            slot.lifeTime += dt;
            if (hasBudget)
            {
                ReleaseIfExpired(slot);
                // Checked after the slot is handled, so a tick handles at least one. A limit of
                // 0.002 stops releases once 2 ms have passed.
                hasBudget = releaseMaxSecPerTick <= 0 || release_timer_.TotalMs() / 1000 < releaseMaxSecPerTick;
            }
        }
    }

    protected virtual T OnCreate() => Activator.CreateInstance<T>();

    protected virtual void OnGet(T t)
    {
    }

    protected virtual void OnRecycle(T t)
    {
    }

    protected virtual void OnDestroy(T t)
    {
    }

    protected virtual void OnClear()
    {
    }

    private void ReleaseIfExpired(PoolItem slot)
    {
        if (slot.lifeTime >= autoReleaseLifeTimeSec)
        {
            OnDestroy(Take(slot));
        }
    }

    private T Take(PoolItem slot)
    {
        T item = slot.obj!;
        slot.obj = null;
        count--;
        return item;
    }

    private T? GetFromPool()
    {
        foreach (PoolItem slot in pool_)
        {
            if (slot.hasItem)
            {
                return Take(slot);
            }
        }

        return null;
    }

    private void AddToPool(T t)
    {
        // Refilling the first empty slot keeps the list no longer than the most items ever idle at
        // once since the last Clear.
        PoolItem? slot = pool_.Find(static candidate => !candidate.hasItem);
        if (slot == null)
        {
            slot = new PoolItem();
            pool_.Add(slot);
        }

        slot.obj = t;
        slot.lifeTime = 0;
        count++;
    }

    private bool IsContains(T t)
    {
        for (int i = pool_.Count - 1; i >= 0; i--)
        {
            // Compares with Equals, so a type that overrides it is matched by value; empty slots
            // are null and don't match.
            if (t.Equals(pool_[i].obj))
            {
                return true;
            }
        }

        return false;
    }

    private sealed class PoolItem
    {
        public float lifeTime;
        public T? obj;

        public bool hasItem => obj != null;
    }
}
