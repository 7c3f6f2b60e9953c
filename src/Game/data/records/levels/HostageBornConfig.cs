namespace sarkol;

/// <summary>One appearance of a hostage.</summary>
public sealed class HostageBornConfig : Config
{
    /// <summary>Id in HostageConfig.</summary>
    public int HostageID;

    /// <summary>Milliseconds before it is placed.</summary>
    public float ActionTime;
    public int Health;

    /// <summary>Spawn point.</summary>
    public int Coordinates;

    /// <summary>Text keys of its speech bubbles.</summary>
    [TextKey] public List<string> TextIDs = [];
    public bool IsCanBeShoot;

    /// <summary>Milliseconds it lingers once removed.</summary>
    public float DeletTime;
}
