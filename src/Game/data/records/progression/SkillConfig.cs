namespace sarkol;

/// <summary>One skill.</summary>
public sealed class SkillConfig : Config
{
    [TextKey] public string Name = "";

    /// <summary>1 common, 2 rare, 4 legendary.</summary>
    public int Quality;
    public string BgPath = "";
    public string Bg = "";
    public string BoxPath = "";
    public string Box = "";
    public string IconPath = "";
    public string Icon = "";

    /// <summary>Weight per 100 within its quality.</summary>
    public int Odds;
    public int MaxLevel;
}
