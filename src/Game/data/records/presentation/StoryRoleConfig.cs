namespace sarkol;

/// <summary>One speaker in the stories.</summary>
public sealed class StoryRoleConfig : Config
{
    public string IconPath = "";
    public string Icon = "";
    [TextKey] public string NameID = "";

    /// <summary>0 default, 1 the player, 2 narration.</summary>
    public int RoleTypeID;
}
