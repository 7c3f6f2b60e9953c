using System.Globalization;

namespace sarkol;

/// <summary>
/// The numbers that spring from a health bar at each hit. Hits come several times a second, so a number that has
/// flown out is used again rather than copied anew.
/// </summary>
internal sealed class DamageNumbers(Label template, Node bar, Vector3 startScale)
{
    private const float FLIGHT_SECONDS = 0.5f;
    private const int SIDEWAYS_REACH = 200;
    private const int MIN_RISE = 100;
    private const int MAX_RISE = 200;
    private const float MIN_SHRINK = 0.2f;
    private const float MAX_SHRINK = 0.5f;
    private const int MOST_TEXTS_KEPT = 512;

    private static readonly Color ORANGE = new(1, 0.6f, 0, 1);

    // The same few amounts of damage come up again and again.
    private static readonly Dictionary<float, string> Texts = [];

    private readonly List<Node> thrown = [];

    /// <summary>Throws a copy of the template, coloured by the damage rate of the body part that was hit.</summary>
    public void Show(float damage, float ratio)
    {
        if (damage < 0)
        {
            return;
        }

        Node copy = Take();
        var label = copy.Require<Label>();
        label.Text = TextOf(damage);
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
        copy.TweenLocalPosition(end, FLIGHT_SECONDS).DeactivatingTarget();
    }

    private static string TextOf(float damage)
    {
        if (!Texts.TryGetValue(damage, out string? text))
        {
            text = damage.ToString("0", CultureInfo.InvariantCulture);
            if (Texts.Count < MOST_TEXTS_KEPT)
            {
                Texts.Add(damage, text);
            }
        }

        return text;
    }

    /// <summary>A number that has landed, on top of the others as a new copy would be, or else a new copy.</summary>
    private Node Take()
    {
        foreach (Node number in thrown)
        {
            if (!number.Active && number.Exists())
            {
                number.MoveToFront();
                return number;
            }
        }

        Node copy = template.Node.Clone(bar);
        thrown.Add(copy);
        return copy;
    }
}
