namespace sarkol;

/// <summary>One character skin.</summary>
public sealed class RoleSkinConfig : Config
{
    [TextKey] public string Name = "";
    public int MaxLevel;
    [TextKey] public string LockDescKey = "";

    /// <summary>1 level, 2 VIP level, 3 days signed in.</summary>
    public int UnlockLogic;

    /// <summary>The value needed.</summary>
    public int UnlockParams;
    public int BuyDiamond;

    /// <summary>Ids in SkillConfig.</summary>
    public List<int> Skills = [];
    public ABAsset Icon = new();
    public ABAsset HalfPhoto = new();
    public ABAsset FullPhoto = new();
    public ABAsset ShowModel = new();
    public ABAsset StoryModel = new();
    public ABAsset FPSModel = new();
}
