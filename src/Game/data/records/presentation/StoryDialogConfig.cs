namespace sarkol;

/// <summary>One line of story dialogue.</summary>
public sealed class StoryDialogConfig : Config
{
    /// <summary>Id in StoryRoleConfig.</summary>
    public int StoryRole;
    [TextKey] public string ContentID = "";
    public int Layout;
}
