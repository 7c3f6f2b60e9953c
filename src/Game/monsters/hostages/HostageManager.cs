namespace sarkol;

/// <summary>The hostages of a level; the newest is the one the monsters go for.</summary>
public class HostageManager(Level level)
{
    private static int next_hostage_id_ = 10;

    private readonly List<Hostage> lingering_ = [];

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

    /// <summary>Removes every hostage, each after its own delay; until then it stays the monsters' target.</summary>
    public void KillAllHostage()
    {
        foreach (Hostage hostage in hostages)
        {
            if (hostage.delteTime > 0)
            {
                lingering_.Add(hostage);
                Timers.After(hostage.delteTime, () => RemoveIfLingering(hostage));
            }
            else
            {
                Remove(hostage);
            }
        }

        hostages.Clear();
    }

    /// <summary>Removes every hostage at once, lingering ones too: a cleared battle leaves no one behind for the next.</summary>
    public void Reset()
    {
        // Letting a hostage wait out its delay here, as a wave's removal does, would keep it in the scene as the
        // active hostage, and so the target of the monsters of the next try, until its timer fired.
        KillAllHostage();
        foreach (Hostage hostage in lingering_.ToArray())
        {
            Remove(hostage);
        }
    }

    public bool IsAllHostageDead() => !hostages.Exists(hostage => hostage.isAlive);

    public void OnHostageDead() => onHostageDead?.Invoke();

    private void RemoveIfLingering(Hostage hostage)
    {
        if (lingering_.Remove(hostage))
        {
            Remove(hostage);
        }
    }

    private void Remove(Hostage hostage)
    {
        lingering_.Remove(hostage);
        hostage.Destroy();
        if (activeHostage == hostage)
        {
            activeHostage = null;
        }
    }
}
