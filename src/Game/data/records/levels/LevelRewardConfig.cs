namespace sarkol;

/// <summary>The look of one kind of reward on the result screen.</summary>
public sealed class LevelRewardConfig : Config
{
    public string BoxPath = "";
    public string Box = "";
    public string IconPath = "";
    public string Icon = "";
}
