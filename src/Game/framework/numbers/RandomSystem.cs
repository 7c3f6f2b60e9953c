namespace dravik;

/// <summary>The framework's random numbers, drawn from the engine's one generator so that a seed repeats a run.</summary>
public static class RandomSystem
{
    // Fractions of this many steps are exact in a float, so the largest of them stays below 1.
    private const int FractionSteps = 1 << 24;

    public static void Seed(int seed) => Rng.Seed(seed);

    /// <summary>A whole number from min up to, but not including, max.</summary>
    public static int Range(int min, int max) => Rng.Int(min, max);

    /// <summary>(max - min) × u + min, where u is drawn from 0 up to, but not including, 1.</summary>
    public static float Range(float min, float max) => (max - min) * Fraction() + min;

    private static float Fraction() => Rng.Int(0, FractionSteps) / (float)FractionSteps;
}
