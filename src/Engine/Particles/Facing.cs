namespace Grelmoth.Engine.Particles;

/// <summary>Which way a particle's picture lies.</summary>
public enum Facing
{
    /// <summary>Square to the camera.</summary>
    Camera,

    /// <summary>Towards the camera, with its top pointing the way it flies.</summary>
    Motion,

    /// <summary>Flat, like the ground.</summary>
    Ground,

    /// <summary>Square to the emitter's forward axis, like a mark on a wall.</summary>
    Forward,
}
