namespace sarkol;

/// <summary>One VIP level. The id is the level.</summary>
public sealed class VipConfig : Config
{
    /// <summary>Shown untranslated.</summary>
    public string Name = "";
    public string IconPath = "";
    public string Icon = "";
    [TextKey] public string Desc = "";

    /// <summary>Lasting, ids in VipRewardsConfig.</summary>
    public List<int> PrivilegeList = [];

    /// <summary>Given once, ids in VipRewardsConfig.</summary>
    public List<int> RewardsList = [];

    /// <summary>Spent diamonds that earn it.</summary>
    public int NeedDiamond;
}
