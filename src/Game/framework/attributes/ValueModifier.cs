/*
 * Holds one operation and its amount, read from text or given by type, and applies it to whole or
 * real numbers. SetModifier stores a percentage as a fraction and turns each subtraction into an
 * addition of the negative, so Combine and Modify need to handle only SET, ADD and ADD_PERCENT. A
 * whole amount stays an int, while percentages and real amounts are floats.
 */
using System.Globalization;

namespace dravik;

/// <summary>One change to a number: set it, add to it, or scale it by a percentage.</summary>
public sealed class ValueModifier
{
    private const float PerCent = 100f;

    private EnumModifyType modify_type_;
    private bool is_use_int_value_;
    private int int_value_;
    private float float_value_;

    public ValueModifier(string strValue) => SetModifier(strValue);

    public ValueModifier(EnumModifyType modifyType, int value) => SetModifier(modifyType, value);

    public ValueModifier(EnumModifyType modifyType, float value) => SetModifier(modifyType, value);

    private float Amount => is_use_int_value_ ? int_value_ : float_value_;

    public void SetModifier(string strValue)
    {
        string text = strValue.Trim();
        bool isPercent = text.EndsWith('%');
        // "20%" becomes ADD_PERCENT with 0.2 and "-5" becomes ADD with -5; text cannot express
        // SET. The parse throws on text that is not a number.
        float number = float.Parse(isPercent ? text[..^1] : text, NumberStyles.Float, CultureInfo.InvariantCulture);
        SetModifier(isPercent ? EnumModifyType.ADD_PERCENT : EnumModifyType.ADD, number);
    }

    public void SetModifier(EnumModifyType modifyType, int value)
    {
        // The type is stored first because IsPercentMod reads it, and ChangeSubToAdd comes last
        // because it negates the stored amounts.
        modify_type_ = modifyType;
        is_use_int_value_ = !IsPercentMod();
        int_value_ = value;
        float_value_ = IsPercentMod() ? value / PerCent : 0;
        ChangeSubToAdd();
    }

    public void SetModifier(EnumModifyType modifyType, float value)
    {
        modify_type_ = modifyType;
        is_use_int_value_ = false;
        float_value_ = IsPercentMod() ? value / PerCent : value;
        ChangeSubToAdd();
    }

    /// <summary>Turns a subtraction, flat or by percentage, into the addition of its negative.</summary>
    public void ChangeSubToAdd()
    {
        // SUB 5 becomes ADD -5. A second call changes nothing, as the type is no longer a
        // subtraction.
        if (modify_type_ is EnumModifyType.SUB or EnumModifyType.SUB_PERCENT)
        {
            modify_type_ = IsPercentMod() ? EnumModifyType.ADD_PERCENT : EnumModifyType.ADD;
            int_value_ = -int_value_;
            float_value_ = -float_value_;
        }
    }

    public bool IsPercentMod() => modify_type_ is EnumModifyType.ADD_PERCENT or EnumModifyType.SUB_PERCENT;

    public void Combine(ValueModifier other)
    {
        // Percentages add up rather than compound: 10 % and 10 % make 20 %. When the types differ,
        // this modifier stays as it was.
        if (modify_type_ != other.modify_type_)
        {
            Log.Error("ValueModifer combine failed! different operate can't combine");
        }
        else if (is_use_int_value_)
        {
            // Stays whole by cutting the other amount: 3 combined with 2.7 gives 5, whereas 2.7
            // combined with 3 gives 5.7.
            int_value_ += other.WholeAmount();
        }
        else
        {
            float_value_ += other.Amount;
        }
    }

    /// <summary>
    /// Drops fractions towards zero: adding 50 % to 5 gives 7, and a real amount of 2.7 adds only
    /// 2.
    /// </summary>
    public int Modify(int oriValue) => modify_type_ switch
    {
        EnumModifyType.SET => WholeAmount(),
        EnumModifyType.ADD => oriValue + WholeAmount(),
        EnumModifyType.ADD_PERCENT => (int)((Amount + 1f) * oriValue),
        _ => oriValue,
    };

    public float Modify(float oriValue) => modify_type_ switch
    {
        EnumModifyType.SET => Amount,
        EnumModifyType.ADD => oriValue + Amount,
        EnumModifyType.ADD_PERCENT => (Amount + 1f) * oriValue,
        _ => oriValue,
    };

    private int WholeAmount() => is_use_int_value_ ? int_value_ : (int)float_value_;
}
