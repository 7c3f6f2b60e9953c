namespace Grelmoth.Engine.Particles;

/// <summary>Where an emitter's particles end up.</summary>
internal interface IParticleSurface
{
    Eye Eye { get; }

    void Add(Spray spray, ParticleQuad quad);
}
