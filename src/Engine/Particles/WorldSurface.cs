/*
 * Selects the spray's sprite and blending on the batch before adding each quad, and takes the eye
 * from that batch.
 */
namespace Grelmoth.Engine.Particles;

/// <summary>Hands particles to a camera's batch.</summary>
internal readonly struct WorldSurface(QuadBatch batch) : IParticleSurface
{
    public Eye Eye => new(batch.CameraPosition, batch.Right, batch.Up);

    public void Add(Spray spray, ParticleQuad quad)
    {
        batch.Use(spray.Sprite, spray.Additive);
        batch.Quad(quad.Center, quad.Right, quad.Up, quad.Color);
    }
}
