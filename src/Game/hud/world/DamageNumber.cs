using System.Globalization;

namespace sarkol;

/// <summary>The number that springs from a health bar at each hit.</summary>
internal static class DamageNumber
{
    private const float FLIGHT_SECONDS = 0.5f;
    private const int SIDEWAYS_REACH = 200;
    private const int MIN_RISE = 100;
    private const int MAX_RISE = 200;
    private const float MIN_SHRINK = 0.2f;
    private const float MAX_SHRINK = 0.5f;

    private static readonly Color ORANGE = new(1, 0.6f, 0, 1);

    /// <summary>Throws a copy of the template, coloured by the damage rate of the body part that was hit.</summary>
    public static void Show(Label template, Node bar, Vector3 startScale, float damage, float ratio)
    {
        if (damage < 0)
        {
            return;
        }

        Node copy = template.Node.Clone(bar);
        var label = copy.Require<Label>();
        label.Text = damage.ToString("0", CultureInfo.InvariantCulture);
        label.Color = Scalar.FloorToInt(ratio * 100) switch
        {
            >= 0 and < 50 => template.Color,
            >= 50 and <= 100 => ORANGE,
            _ => Color.Red,
        };
        copy.ResetLocalPose();
        copy.LocalScale = startScale;
        copy.SetActive(true);

        var end = new Vector3(Rng.Int(-SIDEWAYS_REACH, SIDEWAYS_REACH), Rng.Int(MIN_RISE, MAX_RISE), 1);
        copy.TweenScale((startScale * Rng.Float(MIN_SHRINK, MAX_SHRINK)).WithZ(1), FLIGHT_SECONDS);
        copy.TweenLocalPosition(end, FLIGHT_SECONDS).DestroyingTarget();
    }
}
