namespace Grelmoth.Engine.Particles;

/// <summary>Reads lists of evenly spaced values as gradients from 0 to 1.</summary>
internal static class Ramp
{
    /// <summary>The number at a place; 1 for an empty list.</summary>
    public static float At(this List<float> stops, float t)
    {
        return stops.Count == 0 ? 1 : Scalar.Lerp(stops[Locate(stops.Count, t, out int next, out float mix)], stops[next], mix);
    }

    /// <summary>The colour at a place; white for an empty list.</summary>
    public static Color At(this List<Color> stops, float t)
    {
        return stops.Count == 0
            ? Color.White
            : Color.Lerp(stops[Locate(stops.Count, t, out int next, out float mix)], stops[next], mix);
    }

    private static int Locate(int count, float t, out int next, out float mix)
    {
        float place = Scalar.Clamp01(t) * (count - 1);
        int index = (int)place;
        next = Math.Min(index + 1, count - 1);
        mix = place - index;
        return index;
    }
}
