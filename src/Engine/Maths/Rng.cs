namespace Grelmoth.Engine.Maths;

/// <summary>The one generator behind everything that affects play, so that a seed repeats a run.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random generator = new();

    /// <summary>A draw from 0 to 1, both included.</summary>
    public static float Value => generator.Next(Steps + 1) / (float)Steps;

    /// <summary>Restarts the generator; without a seed every run differs.</summary>
    public static void Seed(int? seed) => generator = seed is { } value ? new Random(value) : new Random();

    /// <summary>A draw from min up to but not including max; min when they are equal.</summary>
    public static int Int(int min, int max) => min <= max ? generator.Next(min, max) : generator.Next(max, min) + 1;

    /// <summary>A draw between two bounds in either order, both included.</summary>
    public static float Float(float min, float max) => min + (max - min) * Value;

    /// <summary>A point drawn evenly from the ball of radius 1.</summary>
    public static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Float(-1f, 1f), Float(-1f, 1f), Float(-1f, 1f));
        }
        while (point.LengthSquared() > 1f);
        return point;
    }
}
