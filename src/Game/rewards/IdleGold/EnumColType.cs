namespace sarkol;

/// <summary>How idle gold is collected. The number is the multiple that is paid.</summary>
public enum EnumColType
{
    CommonReward = 1,
    TripleReward = 3,
}
