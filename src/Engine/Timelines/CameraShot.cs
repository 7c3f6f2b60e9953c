namespace Grelmoth.Engine.Timelines;

/// <summary>A virtual camera's turn on a <see cref="CameraTrack"/>.</summary>
public sealed class CameraShot : TimelineClip
{
    /// <summary>The view to take.</summary>
    public VirtualCamera? Camera { get; set; }

    /// <summary>Seconds over which the view glides there from the shot before; 0 cuts.</summary>
    public float Blend { get; set; }
}
