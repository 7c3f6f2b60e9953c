namespace sarkol;

/// <summary>Where the player stands among the VIP levels.</summary>
public static class VipLevels
{
    public static int Top => ConfigManager.vip_config.GetDatas().Count;

    /// <summary>The level the player can reach next; the top one once they have it.</summary>
    public static int Next => Math.Clamp(Archive.Instance.vipLevel + 1, 1, Top);

    /// <summary>Whether the diamonds spent so far have earned the next level.</summary>
    public static bool IsNextFree => Archive.Instance.vipLevel < Top && DiamondsToSpendFor(Row(Next)) == 0;

    public static VipConfig Row(int level) => ConfigManager.vip_config.Require(level);

    public static int DiamondsToSpendFor(VipConfig level) =>
        Math.Clamp(level.NeedDiamond - Archive.Instance.diamondSpendTotal, 0, level.NeedDiamond);

    /// <summary>A level's privileges followed by its rewards, as rows of the VIP rewards table.</summary>
    public static List<int> BenefitsOf(int level) => [.. Row(level).PrivilegeList, .. Row(level).RewardsList];
}
