using System.Globalization;

namespace sarkol;

/// <summary>Texts in the player's language.</summary>
public static class Texts
{
    public static string Get(string key) => Localization.instance.GetText(key);

    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>A fraction as a percentage with one decimal: 0.125 reads "12.5%".</summary>
    public static string Percent(float fraction) => (fraction * 100).ToString("0.0", CultureInfo.InvariantCulture) + "%";
}
