/*
 * Holds keys and weights in two parallel lists with a running total. Add fills them, directly or
 * through Parse, and GetRandom rolls a number up to the total, then walks the weights to find the
 * key whose share it falls in.
 */
using System.Globalization;

namespace dravik;

/// <summary>Draws a key with a chance proportional to its weight.</summary>
public sealed class WeightTable<T>
{
    private readonly List<T> keys_ = [];
    private readonly List<uint> weights_ = [];
    private uint total_;

    public IReadOnlyList<T> Keys => keys_;

    public static WeightTable<TKey> Parse<TKey>(string str, char multiSplitter, char keyValueSplitter)
    {
        var table = new WeightTable<TKey>();
        table.Parse(str, multiSplitter, keyValueSplitter);
        return table;
    }

    public void Add(T key, uint weight)
    {
        keys_.Add(key);
        weights_.Add(weight);
        total_ += weight;
    }

    /// <summary>Appends the pairs of a text such as "a=3,b"; a key without a weight gets 1.</summary>
    public void Parse(string str, char multiSplitter, char keyValueSplitter)
    {
        foreach (string pair in str.Split(multiSplitter))
        {
            string[] parts = pair.Split(keyValueSplitter);
            // Key and weight are both parsed before Add runs, so a bad pair throws without
            // upsetting the lists; pairs before it stay added.
            Add(ParseKey(pair, parts[0]), parts.Length < 2 ? 1 : ParseWeight(pair, parts[1]));
        }
    }

    public T? GetRandom()
    {
        // A lone key is returned whatever its weight, without using up a random number.
        if (keys_.Count <= 1)
        {
            return keys_.Count == 0 ? default : keys_[0];
        }

        // With weights 3 and 1, rolls 0 to 2 pick the first key; roll 3 less 3 leaves 0, which
        // picks the second.
        uint roll = (uint)RandomSystem.Range(0f, total_);
        for (int i = 0; i < keys_.Count; i++)
        {
            if (roll < weights_[i])
            {
                return keys_[i];
            }

            roll -= weights_[i];
        }

        // Reached, for one, when all weights are 0, since no roll is below 0.
        return keys_[0];
    }

    private static T ParseKey(string pair, string text)
    {
        try
        {
            return (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception cause) when (cause is FormatException or OverflowException or InvalidCastException)
        {
            throw new FormatException($"WeightTable can't parse pair '{pair}' key from {text} to {typeof(T).Name}.", cause);
        }
    }

    private static uint ParseWeight(string pair, string text) =>
        uint.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out uint weight)
            ? weight
            : throw new FormatException($"WeightTable can't parse pair '{pair}' weight from {text} to uint.");
}
