namespace sarkol;

/// <summary>The hostages of a level; the newest is the one the monsters go for.</summary>
public class HostageManager(Level level)
{
    private static int next_hostage_id_ = 10;

    public Action? onHostageDead;

    public List<Hostage> hostages { get; } = [];
    public Hostage? activeHostage { get; private set; }

    /// <summary>Creates and lists a hostage, to be given its appearance by the caller. None when it cannot be built.</summary>
    public Hostage? CreateHostage(int hostageid, Vector3 position, Vector3 dir, Node? parent)
    {
        var hostage = new Hostage();
        hostage.Create(next_hostage_id_++, hostageid, position, dir, level);
        if (!hostage.isAlive)
        {
            return null;
        }

        hostages.Add(hostage);
        activeHostage = hostage;
        return hostage;
    }

    public void Tick()
    {
        foreach (Hostage hostage in hostages)
        {
            hostage.Tick();
        }
    }

    public void KillAllHostage()
    {
        foreach (Hostage hostage in hostages)
        {
            if (hostage.delteTime > 0)
            {
                Timers.After(hostage.delteTime, () => Remove(hostage));
            }
            else
            {
                Remove(hostage);
            }
        }

        hostages.Clear();
    }

    public void Reset() => KillAllHostage();

    public bool IsAllHostageDead() => !hostages.Exists(hostage => hostage.isAlive);

    public void OnHostageDead() => onHostageDead?.Invoke();

    private void Remove(Hostage hostage)
    {
        hostage.Destroy();
        if (activeHostage == hostage)
        {
            activeHostage = null;
        }
    }
}
