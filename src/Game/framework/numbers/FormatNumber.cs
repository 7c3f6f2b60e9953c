using System.Globalization;

namespace dravik;

/// <summary>The short number texts of currencies and multipliers, with the device's separators.</summary>
public static class FormatNumber
{
    private static readonly (double Size, string Suffix)[] Units = [(1e9, "B"), (1e6, "M"), (1e3, "K")];

    /// <summary>999, 1.5K, 12.30K, 150K, 2.5M.</summary>
    public static string SysConvert(double num)
    {
        foreach ((double size, string suffix) in Units)
        {
            if (num >= size)
            {
                double scaled = ToTwoDecimals(num / size);
                bool isShort = scaled < 10 || scaled % 10 == 0;
                return scaled.ToString(isShort ? "G" : "f2", CultureInfo.CurrentCulture) + suffix;
            }
        }

        return num.ToString("#,0", CultureInfo.CurrentCulture);
    }

    /// <summary>The number with as many decimals as it needs, two at most.</summary>
    public static string DoubleConvert(float num)
    {
        string format = "f0";
        if (ToTwoDecimals(num * 100f) % 10 != 0)
        {
            format = "f2";
        }
        else if (ToTwoDecimals(num * 10f) % 10 != 0)
        {
            format = "f1";
        }

        return num.ToString(format, CultureInfo.CurrentCulture);
    }

    private static double ToTwoDecimals(double value) =>
        double.Parse(value.ToString("f2", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
