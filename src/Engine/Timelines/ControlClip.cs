namespace Grelmoth.Engine.Timelines;

/// <summary>Tells the <see cref="ITimelineControl"/> components of a node when it begins and ends.</summary>
public sealed class ControlClip : TimelineClip
{
    /// <summary>The node whose components it drives.</summary>
    public Node? Target { get; set; }

    protected override void OnEnter(object? bound) => Controls().ForEach(control => control.OnClipStart());

    protected override void OnExit(object? bound) => Controls().ForEach(control => control.OnClipStop());

    private List<ITimelineControl> Controls() => Target.Exists() ? [.. Target.Components.OfType<ITimelineControl>()] : [];
}
