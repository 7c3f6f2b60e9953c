namespace Grelmoth.Engine.Tests.Animation;

/// <summary>Notes what clips and timelines report to its node.</summary>
public sealed class EventLog : Component, IClipEventReceiver, ITimelineControl
{
    private readonly List<string> entries = [];

    public Action<string>? Handler { get; set; }

    /// <summary>What was heard since the last call, separated by blanks.</summary>
    public string Take()
    {
        string heard = string.Join(' ', entries);
        entries.Clear();
        return heard;
    }

    public void OnClipEvent(ClipEvent clipEvent) => Note(clipEvent.Text);

    public void OnClipStart() => Note("start");

    public void OnClipStop() => Note("stop");

    private void Note(string entry)
    {
        entries.Add(entry);
        Handler?.Invoke(entry);
    }
}
