/*
 * Keeps base, addition and percentage apart and computes the whole result afresh on each read. The
 * percentage is held in fixed point, so a bonus that is added and later removed leaves no rounding
 * residue.
 */
using System.Globalization;

namespace dravik;

/// <summary>A whole number made of a base value, a flat addition and a percentage (0.2 is +20 %).</summary>
public sealed class IntAttribute(int value, EnumModifySequence sequence = EnumModifySequence.ADD_FIRST)
{
    /// <summary>
    /// Must not be readonly: Set, Add and Sub change the struct in place, and on a readonly field
    /// they would change a copy.
    /// </summary>
    private ReliableFloat add_percent_;

    public IntAttribute(EnumModifySequence sequence = EnumModifySequence.ADD_FIRST)
        : this(0, sequence)
    {
    }

    public int oriValue { get; private set; } = value;

    public int addValue { get; private set; }

    public float addPercent => add_percent_.value;

    public int value => Modify();

    public int totalAddValue => Modify() - oriValue;

    /// <summary>The final value. The game's numbers rely on single precision and on the fraction being dropped.</summary>
    public int Modify()
    {
        float factor = addPercent + 1f;
        // With base 7, addition 3 and percentage 0.25, ADD_FIRST gives 12 from 12.5, and the other
        // order gives 3 + 8 = 11 from 8.75. The cast cuts towards zero, for negative results too.
        return sequence == EnumModifySequence.ADD_FIRST
            ? (int)(factor * (oriValue + addValue))
            : addValue + (int)(factor * oriValue);
    }

    public void SetOriValue(int v) => oriValue = v;

    public void SetAddValue(int v) => addValue = v;

    /// <summary>
    /// Rounds to the nearest 0.0001, so 0.12344 is kept as 0.1234.
    /// </summary>
    public void SetAddPercent(float p) => add_percent_.Set(p);

    public void AddValue(int v) => addValue += v;

    public void AddPercent(float p) => add_percent_.Add(p);

    public void Add(IntAttribute other)
    {
        oriValue += other.oriValue;
        addValue += other.addValue;
        // Adds the fixed-point values directly, with no new rounding.
        add_percent_.Add(other.add_percent_);
    }

    public void Sub(IntAttribute other)
    {
        oriValue -= other.oriValue;
        addValue -= other.addValue;
        add_percent_.Sub(other.add_percent_);
    }

    public IntAttribute Clone() => (IntAttribute)MemberwiseClone();

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"ori_value={oriValue}, add_value={addValue}, add_percent={addPercent}, "
            + $"total_add_value={totalAddValue}, value={Modify()}");
}
