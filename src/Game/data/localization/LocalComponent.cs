namespace dravik;

/// <summary>The base of components that show something in the active language and follow its changes.</summary>
public abstract class LocalComponent : Component, IObserver
{
    /// <summary>Whether a change applies even while the node is inactive, rather than when it is next enabled.</summary>
    public bool isChangeImmediately = true;

    private bool is_dirty_ = true;
    private bool is_observing_;

    protected virtual bool AppliesAtOnce => isChangeImmediately || Node.ActiveInHierarchy;

    public void Receive(ISubject subject, int code) => Refresh();

    protected abstract void Apply();

    /// <summary>Stores a new key and shows it.</summary>
    protected void ChangeKey(ref string key, string value)
    {
        if (key != value)
        {
            key = value;
            Refresh();
        }
    }

    protected override void OnCreated()
    {
        is_observing_ = true;
        Localization.instance.AddObserver(this);
    }

    protected override void OnEnabled() => ApplyIfDirty();

    protected override void OnDestroyed() => Localization.instance.RemoveObserver(this);

    private void Refresh()
    {
        is_dirty_ = true;

        // A layout sets the key before the component is created, and that must not look anything up yet.
        if (is_observing_ && AppliesAtOnce)
        {
            ApplyIfDirty();
        }
    }

    private void ApplyIfDirty()
    {
        if (is_dirty_)
        {
            is_dirty_ = false;
            Apply();
        }
    }
}
