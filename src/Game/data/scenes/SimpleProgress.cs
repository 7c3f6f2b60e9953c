/*
 * Lets an owner drive a Progress: SetValue(1.5) stores 1, a nearly equal value is skipped, and
 * Complete leaves value as it stands.
 */
namespace dravik;

/// <summary>A progress that its owner sets by hand.</summary>
public sealed class SimpleProgress : Progress
{
    public void Reset()
    {
        isDone = false;
        value = 0;
    }

    public void SetValue(float v)
    {
        float clamped = Scalar.Clamp01(v);
        if (!NumberUtil.FloatEqual(clamped, value))
        {
            value = clamped;
        }
    }

    public void Complete() => MarkDone();
}
