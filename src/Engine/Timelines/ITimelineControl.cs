namespace Grelmoth.Engine.Timelines;

/// <summary>A component that a <see cref="ControlClip"/> starts and stops.</summary>
public interface ITimelineControl
{
    /// <summary>Called as the clip begins.</summary>
    void OnClipStart();

    /// <summary>Called as the clip ends, or when the timeline stops during it.</summary>
    void OnClipStop();
}
