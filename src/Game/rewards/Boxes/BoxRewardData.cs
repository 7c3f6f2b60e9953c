namespace sarkol;

/// <summary>What the box popup shows and pays.</summary>
/// <param name="boxIconId">Which of the three box pictures to show.</param>
/// <param name="description">The text under the box, ready to show.</param>
/// <param name="rewardDatas">Amounts by reward type, with the yields applied.</param>
public record BoxRewardData(int boxIconId = 0, string description = "", Dictionary<int, int>? rewardDatas = null);
