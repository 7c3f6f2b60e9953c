/*
 * Keeps the three parts of a number apart and works out the result from them on every read of
 * value, so setters need no refresh step. The sequence chosen at construction decides whether the
 * percentage also scales the flat addition.
 */
using System.Globalization;

namespace dravik;

/// <summary>A real number made of a base value, a flat addition and a percentage (0.2 is +20 %).</summary>
public sealed class FloatAttribute(float value, EnumModifySequence sequence = EnumModifySequence.ADD_FIRST)
{
    private float final_value_;

    public FloatAttribute(EnumModifySequence sequence = EnumModifySequence.ADD_FIRST)
        : this(0, sequence)
    {
    }

    public float oriValue { get; private set; } = value;

    public float addValue { get; private set; }

    public float addPercent { get; private set; }

    public float value
    {
        get
        {
            Modify();
            return final_value_;
        }
    }

    public float totalAddValue => this.value - oriValue;

    public void Modify()
    {
        float factor = addPercent + 1f;
        // With base 5, addition 3 and percentage 0.5, ADD_FIRST gives (5 + 3) * 1.5 = 12, while
        // the other order gives 3 + 7 = 10, as 7.5 loses its fraction. Only the second order
        // truncates.
        final_value_ = sequence == EnumModifySequence.ADD_FIRST
            ? (oriValue + addValue) * factor
            : addValue + MathF.Truncate(oriValue * factor);
    }

    public void SetOriValue(float v) => oriValue = v;

    public void SetAddValue(float v) => addValue = v;

    public void SetAddPercent(float p) => addPercent = p;

    public void AddValue(float v) => addValue += v;

    public void AddPercent(float p) => addPercent += p;

    /// <summary>
    /// Sums part by part and keeps this attribute's own sequence, whatever the other one uses.
    /// </summary>
    public void Add(FloatAttribute other)
    {
        oriValue += other.oriValue;
        addValue += other.addValue;
        addPercent += other.addPercent;
    }

    public void Sub(FloatAttribute other)
    {
        oriValue -= other.oriValue;
        addValue -= other.addValue;
        addPercent -= other.addPercent;
    }

    public FloatAttribute Clone() => (FloatAttribute)MemberwiseClone();

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"ori_value={oriValue}, add_value={addValue}, add_percent={addPercent}, "
            + $"total_add_value={totalAddValue}, value={this.value}");
}
