namespace dravik;

/// <summary>A fraction in fixed point, so that adding and subtracting the same amounts returns exactly to the start.</summary>
public struct ReliableFloat(float v)
{
    public const int scale = 10000;

    private int value_ = FloatToInt(v);

    public readonly float value => value_ / (float)scale;

    public static int FloatToInt(float v) => Scalar.RoundToInt(v * scale);

    public void Set(float v) => value_ = FloatToInt(v);

    public void Add(float v) => value_ += FloatToInt(v);

    public void Sub(float v) => value_ -= FloatToInt(v);

    public void Add(ReliableFloat other) => value_ += other.value_;

    public void Sub(ReliableFloat other) => value_ -= other.value_;
}
