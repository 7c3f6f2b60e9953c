namespace dravik;

/// <summary>The framework's random numbers, drawn from the engine's one generator so that a seed repeats a run.</summary>
public static class RandomSystem
{
    public static void Seed(int seed) => Rng.Seed(seed);

    /// <summary>A whole number from min up to, but not including, max.</summary>
    public static int Range(int min, int max) => Rng.Int(min, max);

    public static float Range(float min, float max) => Rng.Float(min, max);
}
