/*
 * Turns the text of times, numbers and keys into checked values for ClipReader. ParseKeys splits a
 * line into keys and leaves each value to the caller's parseValue, so the same syntax serves
 * poses, numbers and choices. ParseTime also serves event times, and all failures are raised
 * through the element.
 */
using System.Globalization;

namespace Grelmoth.Engine.Animation;

/// <summary>Reads a line of keys such as "0: 0 0 0; 40% outBack: 20 0 0; end: 0".</summary>
internal sealed class KeyParser(ContentElement element, float length)
{
    /// <summary>
    /// A time may exceed the length by this much, to allow for rounding; ParseTime then cuts it
    /// back to the length.
    /// </summary>
    private const float Tolerance = 1e-4f;

    /// <summary>The keys of a line; <paramref name="ease"/> serves those that name none.</summary>
    public List<CurveKey> ParseKeys(string line, string ease, Func<string, Vector4> parseValue)
    {
        List<CurveKey> keys = [];
        foreach (string text in line.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Only the first colon splits, so the value may contain others.
            string[] halves = text.Split(':', 2, StringSplitOptions.TrimEntries);
            string[] words = Words(halves[0]);
            if (halves.Length < 2 || words.Length is 0 or > 2)
            {
                throw element.Error($"expected a key like \"0.5: value\" or \"0.5 outQuad: value\", not \"{text}\"");
            }

            var key = new CurveKey(ParseTime(words[0]), parseValue(halves[1]));
            // Times must rise strictly, because Curve searches them in order and divides by the
            // gap between neighbours.
            if (keys.Count > 0 && key.Time <= keys[^1].Time)
            {
                throw element.Error($"expected the key \"{text}\" to be later than the one before it");
            }

            keys.Add(WithEase(key, words.Length == 2 ? words[1] : ease));
        }

        return keys.Count > 0 ? keys : throw element.Error("expected at least one key");
    }

    /// <summary>Seconds, a percentage of the length, or "end".</summary>
    public float ParseTime(string text)
    {
        // In a clip of 2 seconds, "40%" gives 0.8.
        float time = text switch
        {
            "end" => length,
            [.. var percent, '%'] => length * (ParseNumber(percent) / 100),
            _ => ParseNumber(text),
        };
        if (time < 0 || time > length + Tolerance)
        {
            throw element.Error(FormattableString.Invariant($"expected a time from 0 to {length}, not \"{text}\""));
        }

        return MathF.Min(time, length);
    }

    /// <summary>
    /// Takes any count of numbers, even none; the caller checks how many it got.
    /// </summary>
    public float[] ParseNumbers(string text) => [.. Words(text).Select(ParseNumber)];

    private float ParseNumber(string text)
    {
        bool isNumber = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        // TryParse also accepts "NaN" and "Infinity", hence the test for a finite number.
        return isNumber && float.IsFinite(number) ? number : throw element.Error($"expected a number, not \"{text}\"");
    }

    /// <summary>
    /// A new key is already smooth. The letter test is needed because Enum.TryParse would also take
    /// a plain number as an Ease.
    /// </summary>
    private CurveKey WithEase(CurveKey key, string name) => name switch
    {
        "smooth" => key,
        "step" => key with { Approach = Approach.Step },
        _ when char.IsLetter(name.FirstOrDefault()) && Enum.TryParse(name, ignoreCase: true, out Ease ease)
            => key with { Approach = Approach.Eased, Ease = ease },
        _ => throw element.Error($"expected smooth, step or one of {string.Join(", ", Enum.GetNames<Ease>())}, not \"{name}\""),
    };

    /// <summary>
    /// A null separator array makes Split break at any white space.
    /// </summary>
    private static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
}
