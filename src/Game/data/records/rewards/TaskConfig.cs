namespace sarkol;

/// <summary>One daily task.</summary>
public sealed class TaskConfig : Config
{
    [TextKey] public string Name = "";
    [TextKey] public string Describe = "";
    public string IocnPath = "";
    public string Icon = "";
    public int TaskType;

    /// <summary>Counted in lower case.</summary>
    public string TaskEvent = "";
    public int TaskNum;
    public int OpenLevel;

    /// <summary>1 gold, 2 diamonds, 3 grenades, 4 injectors, 11 skill points.</summary>
    public int RewardType;
    public int RewardNum;
    public Dictionary<string, string> GoToParams = [];

    /// <summary>0 none, 1 switch screen, 2 open the bag, 3 fight.</summary>
    public int GoToType;
}
