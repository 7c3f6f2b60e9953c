namespace dravik;

/// <summary>A pool that ticks the items it has handed out and takes back those no longer in use.</summary>
public class ObjectPool<T>(int cap = 0) : Pool<T>(cap)
    where T : class, IPoolObject, new()
{
    public List<T> activeList { get; } = [];

    public override void Tick(float dt)
    {
        base.Tick(dt);

        // An item's tick may end the battle and clear this pool, so the list is checked again around each call.
        for (int i = activeList.Count - 1; i >= 0; i = Math.Min(i, activeList.Count) - 1)
        {
            T item = activeList[i];
            item.Tick(dt);
            if (!item.isUsing && activeList.Contains(item))
            {
                Recycle(item);
            }
        }
    }

    protected override T OnCreate()
    {
        var item = new T();
        OnGet(item);
        return item;
    }

    protected override void OnGet(T t)
    {
        t.isUsing = true;
        activeList.Add(t);
    }

    protected override void OnRecycle(T t)
    {
        t.isUsing = false;
        t.OnRecycle();
        activeList.Remove(t);
    }

    protected override void OnDestroy(T t)
    {
        t.OnDestroy();
        activeList.Remove(t);
    }

    protected override void OnClear()
    {
        while (activeList.Count > 0)
        {
            T item = activeList[^1];
            activeList.RemoveAt(activeList.Count - 1);
            item.OnDestroy();
        }
    }
}
