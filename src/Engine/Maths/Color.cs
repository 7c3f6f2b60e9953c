using System.Globalization;

namespace Grelmoth.Engine.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.02f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Makes a colour from channels of 0 to 255.</summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads #RRGGBB or #RRGGBBAA, and throws a <see cref="FormatException"/> on anything else.</summary>
    public static Color FromHex(string text) =>
        TryFromHex(text, out Color color) ? color : throw new FormatException("a colour such as #FFC233");

    /// <summary>Reads #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryFromHex(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
        {
            return false;
        }

        uint rgba = text.Length == 7 ? (bits << 8) | 0xFF : bits;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>The colour a fraction of the way from one to another; the fraction is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        Vector4 mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), t);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>The same colour with another alpha.</summary>
    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Red, green and blue.</summary>
    public readonly Vector3 ToVector3() => new(R, G, B);

    /// <summary>Red, green, blue and alpha.</summary>
    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>The colour as #RRGGBBAA.</summary>
    public readonly string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static int ToByte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255f);
}
