namespace Grelmoth.Engine.Particles;

/// <summary>Draws for looks alone. They bypass the game's generator, so a run ends the same whether or not it is drawn.</summary>
internal struct Chance(uint seed)
{
    private uint state = seed;

    /// <summary>From 0 to 1.</summary>
    public float Next()
    {
        state = state * 747796405 + 2891336453;
        uint word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return ((word >> 22) ^ word) / (float)uint.MaxValue;
    }

    public float Between(float min, float max) => min + (max - min) * Next();

    public float In(Vector2 range) => Between(range.X, range.Y);

    /// <summary>From -1 to 1 on each axis.</summary>
    public Vector3 InCube() => new(Between(-1, 1), Between(-1, 1), Between(-1, 1));
}
