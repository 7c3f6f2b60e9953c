namespace sarkol;

/// <summary>One VIP privilege or reward.</summary>
public sealed class VipRewardsConfig : Config
{
    /// <summary>A value of EnumVipType.</summary>
    public int Type;
    public string IconPath = "";
    public string Icon = "";
    [TextKey] public string Desc = "";

    /// <summary>The gun, item or skin granted.</summary>
    public int RewardID;

    /// <summary>The amount granted.</summary>
    public int AddValue;
}
