namespace sarkol;

/// <summary>One limit of a battle, and how much of it is left.</summary>
public class LimitData(EnumLimitType limitType, bool enabled, int maxValue)
{
    public EnumLimitType limitType = limitType;
    public bool enabled = enabled;
    public int maxValue = maxValue;
    public int currentValue = maxValue;

    public void UpdateCurrentValue(int value, bool isSet) => currentValue = isSet ? value : currentValue + value;
}
