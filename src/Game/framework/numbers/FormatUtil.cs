/*
 * Turns byte counts, integers and byte arrays into culture-independent text, picking the size unit
 * by powers of 1024.
 */
using System.Globalization;

namespace dravik;

/// <summary>Texts for byte sizes, zero-padded numbers and byte arrays.</summary>
public static class FormatUtil
{
    private const long size_k_ = 1024;
    private const long size_m_ = size_k_ * size_k_;
    private const long size_g_ = size_m_ * size_k_;

    public static string FormatSize(long s) => FormatSize(s, s switch
    {
        < size_k_ => "B",
        < size_m_ => "K",
        < size_g_ => "M",
        _ => "G",
    });

    /// <summary>
    /// 1536 with "K" gives 1.5K. Another suffix goes back to the automatic choice, which passes
    /// only B, K, M or G, so the two overloads can't call each other endlessly.
    /// </summary>
    public static string FormatSize(long s, string suffix) => suffix switch
    {
        "B" => s.ToString(CultureInfo.InvariantCulture) + suffix,
        "K" => Tenths(s, size_k_) + suffix,
        "M" => Tenths(s, size_m_) + suffix,
        "G" => Tenths(s, size_g_) + suffix,
        _ => FormatSize(s),
    };

    /// <summary>
    /// 7 at length 3 gives 007; longer numbers stay whole.
    /// </summary>
    public static string FixLenNum(int num, int fix_len) =>
        num.ToString("D" + Math.Max(fix_len, 0), CultureInfo.InvariantCulture);

    public static string BytesToString(byte[] val) => Convert.ToHexStringLower(val);

    private static string Tenths(long size, long unit) =>
        Math.Round((double)size / unit, 1, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
