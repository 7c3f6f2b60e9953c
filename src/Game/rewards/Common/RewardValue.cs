namespace sarkol;

/// <summary>What a reward from a table is worth to this player now.</summary>
public static class RewardValue
{
    /// <summary>Gold is priced in idle gold, diamonds grow with their yield, and the rest count as they stand.</summary>
    public static int Of(int rewardType, int baseValue) => (EnumTaskRewardType)rewardType switch
    {
        EnumTaskRewardType.Coin => Earnings.instance.GetGoldCoinNum(baseValue),
        EnumTaskRewardType.Diamond => Scalar.RoundToInt(baseValue * BuffManager.instance.diamondYield),
        _ => baseValue,
    };

    /// <summary>Pairs a row's two lists into amounts by type; none when either list is missing.</summary>
    public static Dictionary<int, int>? Pair(List<int>? types, List<int>? amounts, bool withYields)
    {
        if (types == null || amounts == null)
        {
            return null;
        }

        return types.Zip(amounts)
            .ToDictionary(pair => pair.First, pair => withYields ? Of(pair.First, pair.Second) : pair.Second);
    }

    /// <summary>The yield bonus on a type of reward, such as "+15%"; none when it has no bonus.</summary>
    public static string? BonusText(int rewardType) => (EnumTaskRewardType)rewardType switch
    {
        EnumTaskRewardType.Coin when BuffManager.instance.IsGoldCoinUp() => BuffManager.instance.GetGoldPercent(),
        EnumTaskRewardType.Diamond when BuffManager.instance.IsDiamondUp() => BuffManager.instance.GetDiamondPercent(),
        _ => null,
    };
}
