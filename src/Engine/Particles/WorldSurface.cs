namespace Grelmoth.Engine.Particles;

/// <summary>Hands particles to a camera's quad batch.</summary>
internal readonly struct WorldSurface(QuadBatch batch) : IParticleSurface
{
    public Viewpoint Viewpoint => new(batch.CameraPosition, batch.Right, batch.Up);

    public void Add(Spray spray, ParticleQuad quad)
    {
        (Vector3 center, Vector3 right, Vector3 up, Color color) = quad;
        batch.Use(spray.Sprite, spray.Additive);
        batch.Quad(
            new QuadCorner(center - right - up, Vector2.Zero, color),
            new QuadCorner(center + right - up, Vector2.UnitX, color),
            new QuadCorner(center + right + up, Vector2.One, color),
            new QuadCorner(center - right + up, Vector2.UnitY, color));
    }
}
