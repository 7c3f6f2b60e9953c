namespace sarkol;

/// <summary>One screen: its layout, order layer and flags. The id is the screen's id.</summary>
public sealed class UIConfig : Config
{
    public string KeyName = "";
    public string Name = "";

    /// <summary>Folder of the layout.</summary>
    public string ABName = "";

    /// <summary>Name of the layout.</summary>
    public string Prefab = "";

    /// <summary>Higher orders draw above.</summary>
    public int Order;

    /// <summary>Hides everything below it.</summary>
    public bool IsFullOcclusion;
    public bool IsReleaseAfterClose;
    public bool IsSupportRelease;
}
