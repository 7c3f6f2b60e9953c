namespace Grelmoth.Engine.Particles;

/// <summary>A particle ready to draw: its middle and the vectors from there to its right and top edges.</summary>
internal readonly record struct ParticleQuad(Vector3 Center, Vector3 Right, Vector3 Up, Color Color);
