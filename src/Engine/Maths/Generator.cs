namespace Grelmoth.Engine.Maths;

/// <summary>A generator of its own, whose draws leave the shared sequence of <see cref="Rng"/> as it is.</summary>
public sealed class Generator(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A draw from min up to but not including max.</summary>
    public int Int(int min, int max) => random.Next(min, max);
}
