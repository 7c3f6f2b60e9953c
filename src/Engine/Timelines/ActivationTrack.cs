namespace Grelmoth.Engine.Timelines;

/// <summary>Keeps the bound node active during its clips and inactive between them.</summary>
public sealed class ActivationTrack : TimelineTrack
{
    private bool? wasActive;

    /// <summary>Whether the node stays as the last frame had it; otherwise it goes back to how it was found.</summary>
    public bool Hold { get; set; }

    protected override void OnFrame(object? bound, float time)
    {
        if (NodeOf(bound) is { } node)
        {
            wasActive ??= node.Active;
            node.SetActive(LatestClip<TimelineClip>(time) is { } clip && time <= clip.End);
        }
    }

    protected override void OnFinish(object? bound)
    {
        if (!Hold && wasActive is { } active)
        {
            NodeOf(bound)?.SetActive(active);
        }

        wasActive = null;
    }
}
