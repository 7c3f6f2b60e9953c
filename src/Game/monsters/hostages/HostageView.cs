namespace sarkol;

/// <summary>Leads from a hostage's model back to the hostage.</summary>
public class HostageView : Component
{
    public int ID;

    [Transient]
    public Hostage? hostage;
}
