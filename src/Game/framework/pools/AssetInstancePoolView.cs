namespace dravik;

/// <summary>Mirrors a pool's figures on its holder node, for inspection in a debugger.</summary>
public sealed class AssetInstancePoolView : Component, IObserver
{
    public int Cap;
    public int Count;
    public int ActiveCount;

    public void Receive(ISubject subject, int code)
    {
        if (subject is AssetInstancePool pool)
        {
            Cap = pool.cap;
            Count = pool.count;
            ActiveCount = pool.activeCount;
        }
    }
}
