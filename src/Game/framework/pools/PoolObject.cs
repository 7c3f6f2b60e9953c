namespace dravik;

/// <summary>The base of pooled objects, with empty hooks.</summary>
public abstract class PoolObject : IPoolObject
{
    public virtual bool isUsing { get; set; }

    public virtual void Tick(float dt)
    {
    }

    public virtual void OnRecycle()
    {
    }

    public virtual void OnDestroy()
    {
    }
}
