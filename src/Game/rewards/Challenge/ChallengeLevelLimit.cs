/*
 * Turns a level's limit values into one LimitData per limit type, whose current value can be
 * changed during the battle. The Has and Is checks and GetLimitValue read the configured
 * dictionary, while GetLimitData returns the changeable entry.
 */
namespace sarkol;

/// <summary>The limits of one challenge battle.</summary>
public class ChallengeLevelLimit
{
    private Dictionary<int, int>? limit_dict_;

    public ChallengeLevelLimit(Dictionary<int, int> limitDict)
    {
        limit_dict_ = limitDict;
        Init();
    }

    /// <summary>An entry for every kind of limit, enabled when the level has it.</summary>
    public List<LimitData> limitDataList { get; } = [];

    public void Init()
    {
        limitDataList.Clear();
        foreach (var type in Enum.GetValues<EnumLimitType>())
        {
            limitDataList.Add(new LimitData(type, HasLimit(type), GetLimitValue(type)));
        }
    }

    public bool HasLimit(EnumLimitType type) => limit_dict_?.ContainsKey((int)type) ?? false;

    public bool IsLimitUseOneEquipment() => HasLimit(EnumLimitType.UseOneEquipment);

    public bool IsUseSecond() => HasLimit(EnumLimitType.UseSecond);

    public bool IsLimitBullets() => HasLimit(EnumLimitType.LimitedBullets);

    /// <summary>
    /// Gives 0 both for an absent limit and for one set to 0; HasLimit tells them apart.
    /// </summary>
    public int GetLimitValue(EnumLimitType type) => limit_dict_?.GetValueOrDefault((int)type) ?? 0;

    public LimitData? GetLimitData(EnumLimitType type)
    {
        foreach (var limit in limitDataList)
        {
            if (limit.limitType == type)
            {
                return limit;
            }
        }

        return null;
    }

    /// <summary>
    /// Afterwards no limit applies and GetLimitData returns null. The dictionary is let go but not
    /// emptied, as it came from the caller.
    /// </summary>
    public void Release()
    {
        limitDataList.Clear();
        limit_dict_ = null;
    }
}
