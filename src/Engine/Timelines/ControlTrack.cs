namespace Grelmoth.Engine.Timelines;

/// <summary>A track of <see cref="ControlClip"/>s, each of which names its own target.</summary>
public sealed class ControlTrack : TimelineTrack;
