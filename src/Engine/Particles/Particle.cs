namespace Grelmoth.Engine.Particles;

/// <summary>What is drawn by lot at a particle's birth; where it is later follows from these and its age.</summary>
internal struct Particle
{
    public float Birth;
    public float Life;
    public Vector3 Start;
    public Vector3 Heading;
    public float Speed;
    public float Size;
    public float Roll;
    public float Spin;
    public Color Tint;

    /// <summary>Where the emitter was at the birth.</summary>
    public EmitterPose Origin;
}
