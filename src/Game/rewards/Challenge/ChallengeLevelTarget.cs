namespace sarkol;

/// <summary>The targets of one challenge battle.</summary>
public class ChallengeLevelTarget(Dictionary<int, int> targetDict)
{
    private Dictionary<int, int>? target_dict_ = targetDict;

    /// <summary>Shared with the rows that count the targets and with the result screen.</summary>
    public List<TargetData> targetDataList { get; } =
        [.. targetDict.Select(target => new TargetData((EnumChallengeTargetType)target.Key, target.Value))];

    public bool HasTarget(EnumChallengeTargetType type) => target_dict_?.ContainsKey((int)type) ?? false;

    public TargetData? GetTargetData(EnumChallengeTargetType type) => targetDataList.Find(target => target.type == type);

    public void OnRelease()
    {
        target_dict_?.Clear();
        target_dict_ = null;
    }
}
